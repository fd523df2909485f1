/*
 * Adds horns, crests, ears and other features to a beast's head. Roots are found with Figure.Head,
 * in units of the skull, so they land on the right spot of each species. Most shapes then add
 * offsets in model units, often multiplied by a length, so a feature can grow without its root
 * moving. On ties the mesh to the head, or to the jaw for the tongue, before anything is drawn.
 * Paired features go through OnBothSides and describe the right side only.
 */
namespace Tarnholt.Content;

/// <summary>Horns, frills and crests: what tells one beast's head from another's.</summary>
internal static class HeadTraits
{
    /// <summary>A shield behind the head, rimmed with spikes of the given length.</summary>
    public static Trait Frill(float radius, float spikes, Color? color = null) =>
        f =>
        {
            var mesh = f.On(Joint.Head);
            // The centre moves up and back in proportion to radius, so a larger frill rises behind
            // the head and doesn't swallow the face.
            using var _ = mesh.At(f.Head(0, 0.35f, -0.22f) + new Vector3(0, 0.36f, -0.24f) * radius, new(-34, 0, 0));
            var (rim, face) = (f.Coat.Marks, color ?? f.Coat.Belly);
            // Ribs go from the back of the shield, over the edge at full radius, to the front. The
            // two rows that meet at the edge share the rim colour, so it shows from both sides.
            mesh.Loft(
                Paint.Rows(f.Coat.Hide, rim, rim, face, f.Coat.Hide),
                12,
                new Rib(0, 0, -0.08f, 0),
                new Rib(0, 0, -0.05f, radius * 0.85f),
                new Rib(0, 0, 0, radius),
                new Rib(0, 0, 0.04f, radius * 0.82f),
                new Rib(0, 0, 0.06f, radius * 0.5f),
                new Rib(0, 0, 0.07f, 0)
            );
            // Seven spikes stand 30 degrees apart over the upper half, from one side to the other.
            // The test on spikes leaves the rim bare when the length is zero.
            for (var i = -3; i <= 3 && spikes > 0; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 6);
                var outward = new Vector3(sin, cos, 0);
                mesh.Horn(
                    Pigment.Ivory,
                    0.065f,
                    outward * radius * 0.92f,
                    outward * (radius + spikes * (1 - 0.12f * Math.Abs(i)))
                );
            }
        };

    public static Trait BrowHorns(float length, Color? color = null) =>
        OnBothSides(
            (f, mesh) =>
            {
                var root = f.Head(0.48f, 0.85f, 0.12f);
                // Only the curve is multiplied by length; the thickness at the root stays 0.08.
                mesh.Horn(
                    color ?? Pigment.Ivory,
                    0.08f,
                    root,
                    root + new Vector3(0.1f, 0.42f, 0.36f) * length,
                    root + new Vector3(0.14f, 0.58f, 0.95f) * length
                );
            }
        );

    public static Trait NoseHorn(float length, Color? color = null) =>
        f =>
        {
            // The root rises with the snout: a SnoutHeight of 0.5 puts it at y = 0.4.
            var root = f.Head(0, f.Skull.SnoutHeight * 1.7f - 0.45f, 0.7f);
            f.On(Joint.Head)
                .Horn(
                    color ?? Pigment.Ivory,
                    0.055f + length * 0.08f,
                    root,
                    root + new Vector3(0, 0.55f, 0.22f) * length,
                    root + new Vector3(0, 1, 0.2f) * length
                );
        };

    /// <summary>A dragon's horns, swept back from the crown.</summary>
    public static Trait SweptHorns(float length, Color color) =>
        OnBothSides(
            (f, mesh) =>
            {
                var root = f.Head(0.5f, 0.8f, -0.08f);
                // The middle point lies mostly outward and back, and the tip mostly higher, so the
                // horn leaves the crown low and then curves up.
                mesh.Horn(
                    color,
                    0.075f,
                    root,
                    root + new Vector3(0.25f, 0.3f, -0.45f) * length,
                    root + new Vector3(0.3f, 0.8f, -0.8f) * length
                );
            }
        );

    public static Trait Dome(Color color) =>
        f =>
        {
            var (mesh, center) = (f.On(Joint.Head), f.Head(0, 0.85f, -0.14f));
            // Taken from the skull's width alone, so the dome stays nearly round on a long skull.
            var radius = f.Skull.Width * 1.08f;
            mesh.Oval(color, center, new Vector3(1, 0.9f, 1.05f) * radius, 8, 5);
            for (var i = -3; i <= 3; i++)
            {
                // Angles count from straight back, 0.58 radians apart. The outermost studs, at
                // 1.74 or about 100 degrees, end just past the sides and leave the face clear.
                var (sin, cos) = MathF.SinCos(i * 0.58f);
                var outward = new Vector3(sin, 0, -cos) * radius;
                mesh.Horn(
                    Pigment.Ivory,
                    0.045f,
                    center + outward * 0.85f - Vec.Up * 0.05f,
                    center + outward * 1.5f + Vec.Up * 0.03f
                );
            }
        };

    public static Trait TubeCrest(Color color) =>
        f =>
        {
            var root = f.Head(0, 0.7f, 0.3f);
            // Offsets are in model units, so the crest keeps its size on a large or small skull,
            // and only its root moves.
            Rib At(float y, float z, float radius) => new(root + new Vector3(0, y, z), radius, radius * 1.15f);
            f.On(Joint.Head)
                .Loft(
                    Paint.Rows(color, color, f.Coat.Belly, color),
                    6,
                    At(0, 0, 0.06f),
                    At(0.17f, -0.22f, 0.085f),
                    At(0.27f, -0.48f, 0.085f),
                    At(0.29f, -0.58f, 0.088f),
                    At(0.27f, -0.76f, 0.09f),
                    At(0.24f, -0.84f, 0.03f)
                );
        };

    public static Trait TwinCrests(Color color) =>
        OnBothSides(
            (f, mesh) =>
                mesh.Blade(
                    color,
                    0.06f,
                    f.Head(0.2f, 0.45f, 0.85f),
                    f.Head(0.5f, 1.5f, 0.68f),
                    f.Head(0.7f, 2.05f, 0.25f),
                    f.Head(0.65f, 1.85f, -0.2f),
                    f.Head(0.25f, 0.9f, -0.2f)
                )
        );

    /// <summary>The bump on a long-neck's crown.</summary>
    public static Trait Bump() =>
        f =>
            f.On(Joint.Head)
                .Oval(f.Coat.Marks, f.Head(0, 1, 0.15f), new Vector3(0.55f, 0.6f, 0.85f) * f.Skull.Width, 6, 4);

    /// <summary>A tuft of feathers that fans back from the crown.</summary>
    public static Trait Plume(float length, Color color) =>
        f =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The square makes the roots drop faster toward the back, as the skull curves: y
                // is 1, 0.9 and 0.6.
                var root = f.Head(0, 1 - i * i * 0.1f, 0.12f - i * 0.2f);
                // Later feathers rise less and reach further back, which spreads the fan: for a
                // length of 1 the tips go from (0.9, -0.45) to (0.34, -0.95) in y and z.
                var tip = new Vector3(0, 0.9f - i * 0.28f, -0.45f - i * 0.25f) * length;
                f.On(Joint.Head)
                    .Loft(
                        color,
                        4,
                        new Rib(root, 0.03f, 0.03f),
                        new Rib(root + tip * 0.55f, length * 0.2f, length * 0.17f),
                        new Rib(root + tip, 0, 0)
                    );
            }
        };

    public static Trait Ears(float length) =>
        OnBothSides(
            (f, mesh) =>
            {
                var root = f.Head(0.55f, 0.8f, -0.1f);
                var tip = new Vector3(0.45f, 1, 0) * length;
                // Width doesn't depend on length, so longer ears look more slender. They are
                // widest 55% of the way up and close to a point.
                mesh.Loft(
                    f.Coat.Belly,
                    4,
                    new Rib(root, 0.04f, 0.03f),
                    new Rib(root + tip * 0.55f, 0.085f, 0.04f),
                    new Rib(root + tip, 0, 0)
                );
            }
        );

    public static Trait ForkedTongue() =>
        f =>
            f.On(Joint.Jaw)
                .BothSides(() =>
                    f.Mesh.Horn(
                        "#F2607A",
                        0.035f,
                        f.Head(0, -0.42f, 0.85f),
                        f.Head(0.02f, -0.45f, 1.28f),
                        f.Head(0.28f, -0.35f, 1.55f)
                    )
                );

    /// <summary>A long flat snout with teeth along both edges.</summary>
    public static Trait Saw() =>
        f =>
        {
            var (mesh, root) = (f.On(Joint.Head), f.Head(0, 0, 0.8f));
            Vector3 At(float x, float z) => root + new Vector3(x, 0, z);
            mesh.Loft(
                f.Coat.Marks,
                6,
                new Rib(root, 0.12f, 0.06f),
                new Rib(At(0, 0.8f), 0.08f, 0.035f),
                new Rib(At(0, 0.88f), 0.03f, 0.02f)
            );
            mesh.BothSides(() =>
            {
                // Gives five teeth a side, at z = 0.18, 0.325, 0.47, 0.615 and 0.76. They are
                // rooted at x = 0.05, inside the snout, and their tips lean back by 0.03.
                for (var z = 0.18f; z < 0.8f; z += 0.145f)
                    mesh.Horn(Pigment.Ivory, 0.04f, At(0.05f, z), At(0.23f, z - 0.03f));
            });
        };

    /// <summary>One long spine that points back from the crown.</summary>
    public static Trait HeadSpine(float length) =>
        f =>
            f.On(Joint.Head)
                .Horn(
                    Pigment.Ivory,
                    0.06f,
                    f.Head(0, 0.9f, 0),
                    f.Head(0, 0.9f, 0) + new Vector3(0, 0.62f, -0.78f) * length
                );

    /// <summary>
    /// The joint is set once, then part runs for each side with the same coordinates. It should
    /// give positive x and leave the mirroring to BothSides.
    /// </summary>
    private static Trait OnBothSides(Action<Figure, MeshBuilder> part) =>
        f => f.On(Joint.Head).BothSides(() => part(f, f.Mesh));
}
