/*
 * Dresses beasts in two ways. Straps, scarves, satchels and barding are fitted to the spine:
 * Padded takes the body's cross-section at a place and swells it a little, so they follow the
 * species' own shape. Hats are drawn in a local frame that Hat opens on the crown, scaled to the
 * skull. Thigh guards and the helm are placed straight from the leg and skull landmarks. Code that
 * calls Figure.Hide also relies on it to set the joint that the next parts follow.
 */
namespace Tarnholt.Content;

/// <summary>What beasts wear: the raptor's armour, and the hats and scarves of those who talk.</summary>
internal static class Finery
{
    /// <summary>A band around the body at a place on the spine.</summary>
    public static Trait Strap(float place, Color color, float width = 0.3f) =>
        f => f.Mesh.Loft(color, 10, Padded(f, place - width / 2, 0.03f), Padded(f, place + width / 2, 0.03f));

    public static Trait Scarf(Color color) =>
        f =>
        {
            Strap(6.2f, color, 0.5f)(f);
            // Hide also ties the mesh to the spine at this place, so it has to be called before
            // the blades are drawn.
            var knot = f.Hide(6.1f);
            f.Mesh.BothSides(() =>
                f.Mesh.Blade(
                    color,
                    0.06f,
                    knot.At(0.01f),
                    knot.At(0.17f, -0.02f) + Vec.Right * 0.24f,
                    knot.At(0.3f, -0.08f) + Vec.Right * 0.12f
                )
            );
        };

    /// <summary>Overlapping plates over the back, each with a trim.</summary>
    public static Trait Barding(float from, float to, int plates, Color metal, Color trim) =>
        f =>
        {
            var step = (to - from) / plates;
            for (var i = 0; i < plates; i++)
            {
                // Raising the centre by 0.05 and cutting the height by 0.04 lifts the plate off
                // the belly. With a pad of 0.07 the top clears the hide by 0.08, while the
                // underside sinks 0.02 into it.
                Rib At(float part, float pad)
                {
                    var rib = Padded(f, from + (i + part) * step, pad);
                    return rib with { Center = rib.Center + Vec.Up * 0.05f, Height = rib.Height - 0.04f };
                }
                // Each plate runs 5% past its step but thins from 0.07 to 0.035, so its end slips
                // under the thicker, trimmed edge of the next. Plates from 2 to 5 in three steps
                // cover 2 to 3.05, then 3 to 4.05.
                f.Mesh.Loft(Paint.Rows(trim, metal), 8, At(0, 0.07f), At(0.25f, 0.065f), At(1.05f, 0.035f));
            }
        };

    public static Trait ThighGuards(Color metal) =>
        f =>
            f.Pair(side =>
                f.On(Joint.Leg.OnSide(side))
                    .Oval(metal, f.Leg[1].Center + new Vector3(0.07f, -0.02f, 0.01f), new(0.125f, 0.2f, 0.21f), 6, 4)
            );

    /// <summary>A plate from the crown down to the snout.</summary>
    public static Trait Helm(Color metal) =>
        f =>
        {
            // Height is the same for each rib, 0.42 of the skull's. At y = 0.88 the plate thus
            // tops out at 1.3, above the crown at 1.15.
            Rib At(float y, float z, float width) =>
                new(f.Head(0, y, z), width * f.Skull.Width, f.Skull.Height * 0.42f);
            f.On(Joint.Head)
                .Loft(
                    metal,
                    6,
                    At(0.5f, -0.42f, 0.6f),
                    At(0.82f, -0.14f, 0.85f),
                    At(0.88f, 0.16f, 0.48f),
                    At(0.52f, 0.5f, 0.46f),
                    At(0.24f, 0.82f, 0.3f)
                );
        };

    public static Trait Crown() =>
        Hat(mesh =>
        {
            mesh.Loft(Pigment.Gold, 6, new Rib(0, -0.1f, 0, 0.6f), new Rib(0, 0.4f, 0, 0.72f));
            mesh.Around(5, _ => mesh.Horn(Pigment.Gold, 0.26f, new(0, 0.35f, 0.48f), new(0, 1, 0.72f)));
            // The red ball fills the open ring and rises to 0.84, below the points at 1.
            mesh.Bead(Pigment.Red, new(0, 0.42f, 0), 0.42f);
        });

    /// <summary>A hat with a band, from a sun hat to a top hat.</summary>
    public static Trait BrimmedHat(Color color, Color band, float brim = 1.35f, float height = 0.7f) =>
        Hat(mesh => Clothing.Brimmed(mesh, color, band, 0.72f, brim, height));

    public static Trait PointedHat(Color color) =>
        Hat(mesh =>
        {
            mesh.Loft(
                Paint.Rows(color, color, Pigment.Gold, color),
                8,
                new Rib(0, -0.08f, 0, 1.25f),
                new Rib(0, 0.02f, 0, 1.2f),
                new Rib(0, 0.1f, 0, 0.72f),
                new Rib(0, 0.4f, 0, 0.6f),
                new Rib(0, 1.2f, -0.12f, 0.28f),
                new Rib(0, 1.7f, -0.55f, 0)
            );
            // The ball sits on the last rib, where the hat bends back to its tip; move both
            // together.
            mesh.Bead(Pigment.Gold, new(0, 1.7f, -0.55f), 0.2f);
        });

    public static Trait BobbleHat(Color color) =>
        Hat(mesh =>
        {
            mesh.Loft(
                Paint.Rows(Pigment.Ivory, color),
                8,
                new Rib(0, -0.2f, 0, 0.88f),
                new Rib(0, 0.15f, 0, 0.88f),
                new Rib(0, 0.6f, 0, 0.66f),
                new Rib(0, 0.85f, 0, 0.2f)
            );
            // Reaching down to 0.7, the bobble hides the opening left at 0.85.
            mesh.Bead(Pigment.Ivory, new(0, 1, 0), 0.3f);
        });

    public static Trait Flower(Color color) =>
        Hat(mesh =>
        {
            using var _ = mesh.At(new Vector3(0.2f, 0.2f, 0), new(15, 0, -20));
            // Petals begin 0.1 from the middle, under the bead of radius 0.28, which covers their
            // inner ends.
            mesh.Around(5, _ => mesh.Oval(color, new(0, 0, 0.52f), new(0.34f, 0.13f, 0.42f), 6, 2));
            mesh.Bead(Pigment.Gold, new(0, 0.08f, 0), 0.28f);
        });

    public static Trait Satchel(Color color) =>
        f =>
        {
            Strap(4.6f, Pigment.Leather)(f);
            // Hide is needed for more than the point: it sets the joint that the bag and the roll
            // follow.
            var top = f.Hide(4.5f).Point;
            f.Mesh.Box(color, top - Vec.Up * 0.05f, new(0.42f, 0.26f, 0.34f), 0.85f);
            f.Mesh.Rod(
                Pigment.Ivory,
                top + new Vector3(-0.27f, 0.27f, 0),
                top + new Vector3(0.27f, 0.27f, 0),
                0.09f,
                sides: 6
            );
        };

    // Hats are modelled for a head of half-width 1, with the crown at the origin.
    private static Trait Hat(Action<MeshBuilder> model) =>
        f =>
        {
            // Scaling by the skull's width alone keeps a hat's proportions on a long or flat
            // skull. The origin is at 1.08, just under the crown at 1.15, so hats sink in a
            // little.
            using var _ = f.On(Joint.Head).At(f.Head(0, 1.08f, -0.04f), new(-10, 0, 0), new Vector3(f.Skull.Width));
            model(f.Mesh);
        };

    private static Rib Padded(Figure f, float place, float pad)
    {
        var rib = f.Spine(place);
        return rib with { Width = rib.Width + pad, Height = rib.Height + pad };
    }
}
