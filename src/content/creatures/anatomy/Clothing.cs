/*
 * Builds the hair, headgear, clothes and hand-held things of a figure as traits: delegates that
 * draw on a Figure's mesh when they are applied. A wearable passes a model-drawing lambda to
 * OnHead, OnBody or InHand, and these go through Worn, which picks the joint, opens a local frame
 * and runs the lambda. Traits joined with + run from left to right, each opening its own frame.
 * Gun skips Worn and works in the figure's own coordinates, because it also records the muzzle
 * there. Brimmed is shared with the hats of Finery.
 */
namespace Tarnholt.Content;

/// <summary>What people wear and carry.</summary>
internal static class Clothing
{
    public static Trait Hair(Color color) =>
        OnHead(mesh =>
        {
            using var _ = mesh.At(Vector3.Zero, new(-28, 0, 0));
            Bowl(mesh, color, 0, 1.1f);
        });

    /// <summary>
    /// The second OnHead opens a fresh frame, so the long part at the back doesn't inherit the tilt
    /// that Hair gives its bowl.
    /// </summary>
    public static Trait LongHair(Color color) =>
        Hair(color) + OnHead(mesh => mesh.Oval(color, new(0, -0.35f, -0.45f), new(1.1f, 1, 0.7f)));

    public static Trait Bunches(Color color) =>
        Hair(color)
        + OnHead(mesh =>
            mesh.BothSides(() => mesh.Oval(color, new(1.15f, 0.15f, -0.3f), new(0.38f, 0.55f, 0.38f), 6, 4))
        );

    public static Trait WildHair(Color color) =>
        Hair(color)
        + OnHead(mesh =>
            mesh.Around(7, i => mesh.Horn(color, 0.4f, new(0, 0.65f, -0.4f), new(0, 1.25f + i % 2 * 0.25f, -1.25f)))
        );

    public static Trait SunHat(Color color, Color band, float brim) =>
        OnHead(mesh =>
        {
            using var _ = mesh.At(new Vector3(0, 0.58f, -0.12f), new(-16, 0, 0));
            Brimmed(mesh, color, band, 0.95f, brim, 0.68f);
        });

    public static Trait BallCap(Color color) =>
        OnHead(mesh =>
        {
            Bowl(mesh, color, 0.35f, 1.22f);
            // The peak runs from z = 0.38, inside the bowl, to 1.62, so no gap shows where they
            // meet.
            mesh.Oval(color.Shade(0.8f), new(0, 0.45f, 1), new(0.7f, 0.08f, 0.62f), 8, 2);
        });

    public static Trait PeakedCap(Color color) =>
        OnHead(mesh =>
        {
            using var _ = mesh.At(new Vector3(0, 0.48f, -0.03f), new(-12, 0, 0));
            // Only row 0, the straight band from 0 to 0.24, is chequered by side. Twelve sides, an
            // even number, let the two colours alternate all the way round.
            mesh.Loft(
                new Paint(
                    (row, side) =>
                        row > 0 ? color
                        : side % 2 == 0 ? Color.White
                        : Pigment.Ink
                ),
                12,
                new Rib(0, 0, 0, 1),
                new Rib(0, 0.24f, 0, 1),
                new Rib(0, 0.56f, 0, 1.25f),
                new Rib(0, 0.7f, 0, 1.1f),
                new Rib(0, 0.76f, 0, 0)
            );
            mesh.Oval(Pigment.Ink, new(0, 0.02f, 0.85f), new(0.75f, 0.07f, 0.55f), 8, 2);
            // The crown has flared to about 1.19 at this height, so a badge centred at 1.16 and
            // 0.12 deep stands out in front.
            mesh.Oval(Pigment.Gold, new(0, 0.48f, 1.16f), new(0.22f, 0.27f, 0.12f), 6, 3);
        });

    public static Trait Helmet(Color color, Color visor) =>
        OnHead(mesh =>
        {
            // The block ends the tilt before the visor is drawn. With a using declaration, the
            // visor would tilt as well.
            using (mesh.At(Vector3.Zero, new(-22, 0, 0)))
                Bowl(mesh, color, -0.12f, 1.22f);
            mesh.Oval(visor, new(0, 0.08f, 0.62f), new(0.92f, 0.42f, 0.66f), 8, 4);
        });

    public static Trait GasMask(Color color) =>
        OnHead(mesh =>
            mesh.BothSides(() => mesh.Rod(color, new(0.05f, -0.45f, 0.6f), new(0.45f, -0.6f, 1.1f), 0.28f, sides: 6))
        );

    public static Trait Glasses(Color lens, Color frame) =>
        OnHead(mesh =>
            mesh.BothSides(() =>
            {
                // This loft runs forward along z: two rows of frame, then the lens closing to a
                // point. Each ring spans x = 0.01 to 0.73, so the two nearly touch and need no
                // bridge.
                mesh.Loft(
                    Paint.Rows(frame, frame, lens),
                    8,
                    new Rib(0.37f, 0.06f, 0.78f, 0.36f, 0.3f),
                    new Rib(0.37f, 0.06f, 1.02f, 0.36f, 0.3f),
                    new Rib(0.37f, 0.06f, 1.04f, 0.28f, 0.22f),
                    new Rib(0.37f, 0.06f, 1.06f, 0)
                );
                mesh.Rod(frame, new(0.7f, 0.1f, 0.85f), new(1.02f, 0.1f, 0.1f), 0.05f, sides: 4);
            })
        );

    public static Trait Moustache(Color color) =>
        OnHead(mesh =>
            mesh.BothSides(() =>
                mesh.Horn(color, 0.14f, new(0, -0.33f, 0.93f), new(0.28f, -0.38f, 0.9f), new(0.55f, -0.28f, 0.82f))
            )
        );

    public static Trait RabbitHood(Color fur) =>
        Hair(fur)
        + OnHead(mesh =>
            mesh.BothSides(() =>
            {
                using var _ = mesh.At(new Vector3(0.42f, 0.8f, 0), new(-12, 0, -14));
                mesh.Oval(fur, new(0, 0.85f, 0), new(0.36f, 1.05f, 0.2f), 6, 4);
                // The pink sits 0.1 forward and is 0.14 deep, so it reaches 0.24 where the fur
                // ends at 0.2. It shows in front and stays buried behind.
                mesh.Oval("#FF8FB0", new(0, 0.9f, 0.1f), new(0.21f, 0.72f, 0.14f), 6, 4);
            })
        )
        + OnBody(mesh =>
        {
            mesh.Bead(Color.White, new(0, 0.6f, -0.28f), 0.14f);
            mesh.Oval(Color.White, new(0, 0.78f, 0.13f), new(0.2f, 0.24f, 0.15f));
        });

    /// <summary>A skirt, or the tails of a long coat.</summary>
    public static Trait Skirt(Color color, float hem = 0.4f) =>
        OnBody(mesh => mesh.Loft(color, 8, new Rib(0, hem, 0, 0.38f, 0.33f), new Rib(0, 0.74f, 0, 0.275f, 0.215f)));

    /// <summary>The shirt and tie that show in an open jacket.</summary>
    public static Trait Tie(Color tie, Color shirt) =>
        OnBody(mesh =>
        {
            mesh.Blade(
                shirt,
                0.05f,
                new(-0.12f, 1.06f, 0.17f),
                new(0.12f, 1.06f, 0.17f),
                new(0.08f, 0.92f, 0.215f),
                new(0, 0.72f, 0.225f),
                new(-0.08f, 0.92f, 0.215f)
            );
            // The tie lies about 0.03 in front of the shirt along its whole length. Move one and
            // the other must follow, or the shirt covers it.
            mesh.Blade(
                tie,
                0.05f,
                new(0, 1.05f, 0.21f),
                new(0.045f, 0.84f, 0.25f),
                new(0, 0.75f, 0.25f),
                new(-0.045f, 0.84f, 0.25f)
            );
        });

    public static Trait Belt(Color color) =>
        OnBody(mesh =>
        {
            mesh.Loft(color, 8, new Rib(0, 0.58f, 0, 0.28f, 0.22f), new Rib(0, 0.67f, 0, 0.28f, 0.22f));
            // Box takes the middle of its base, not its centre, so the buckle spans 0.575 to 0.675
            // and frames the belt's 0.58 to 0.67.
            mesh.Box(Pigment.Gold, new(0, 0.575f, 0.215f), new(0.1f, 0.1f, 0.04f));
        });

    public static Trait Badge() =>
        OnBody(mesh => mesh.Oval(Pigment.Gold, new(-0.15f, 0.93f, 0.17f), new(0.055f, 0.065f, 0.03f), 6, 3));

    public static Trait Vest(Color color) =>
        OnBody(mesh =>
        {
            mesh.Loft(
                color,
                8,
                new Rib(0, 0.66f, 0, 0.3f, 0.25f),
                new Rib(0, 0.98f, 0, 0.31f, 0.26f),
                new Rib(0, 1.08f, 0, 0.22f, 0.18f)
            );
            // One box makes both labels: its depth of 0.53 slightly exceeds the vest's, about 0.51
            // at this height, so it shows at front and back.
            mesh.Box(Color.White, new(0, 0.88f, 0), new(0.26f, 0.07f, 0.53f));
        });

    public static Trait Rucksack(Color color) =>
        OnBody(mesh =>
        {
            mesh.Box(color, new(0, 0.62f, -0.3f), new(0.42f, 0.42f, 0.26f), 0.85f);
            mesh.Rod("#6FAE7A", new(-0.26f, 1.09f, -0.36f), new(0.26f, 1.09f, -0.36f), 0.09f, sides: 6);
        });

    public static Trait Tanks(Color color) =>
        OnBody(mesh =>
            mesh.BothSides(() =>
                mesh.Loft(
                    Paint.Rows(color, Pigment.Ivory, color),
                    6,
                    new Rib(0.14f, 0.58f, -0.33f, 0.13f),
                    new Rib(0.14f, 0.85f, -0.33f, 0.13f),
                    new Rib(0.14f, 0.95f, -0.33f, 0.13f),
                    new Rib(0.14f, 1.12f, -0.33f, 0.13f),
                    new Rib(0.14f, 1.2f, -0.33f, 0.04f)
                )
            )
        );

    public static Trait PhotoCamera() =>
        OnBody(mesh =>
        {
            mesh.Box(Pigment.Iron, new(0, 0.76f, 0.25f), new(0.26f, 0.16f, 0.1f));
            // The lens starts at 0.28, inside the box whose front is at 0.3, so that it looks set
            // in.
            mesh.Rod("#8FD8F2", new(0, 0.84f, 0.28f), new(0, 0.84f, 0.37f), 0.06f, sides: 6);
        });

    public static Trait Gun(float length, float bore, Color color) =>
        f =>
        {
            // It lies along the forearm, so raising the arm aims it.
            var breech = f.Arm[^1].Center + new Vector3(0, 0.06f, 0.11f);
            // The forearm hangs down at rest, so the barrel points straight down from the breech.
            var muzzle = breech - Vec.Up * length;
            // Kept in the figure's coordinates, which is why no scaled frame is open here. A
            // second gun would overwrite it.
            f.Muzzle = muzzle;
            var mesh = f.On(Joint.Forearm);
            // The stock covers the upper 60% of the barrel. With a length of 0.5 its base is 0.3
            // below the breech and its top meets the breech.
            mesh.Box(color, breech - Vec.Up * length * 0.6f, new(bore * 2.4f, length * 0.6f, bore * 3));
            mesh.Rod(Pigment.Iron, breech, muzzle, bore, sides: 6);
            // The coloured tip is wider than the barrel and runs 0.01 past it, so it hides the
            // iron end.
            mesh.Rod("#FF8A3C", muzzle + Vec.Up * 0.05f, muzzle - Vec.Up * 0.01f, bore * 1.25f, sides: 6);
        };

    /// <summary>
    /// Modelled along z, across the hanging forearm, so the flask stands upright once the forearm
    /// is raised level.
    /// </summary>
    public static Trait Flask(Color potion) =>
        InHand(mesh =>
            mesh.Loft(
                Paint.Rows(potion, potion, "#DDF3FA"),
                6,
                new Rib(0, 0, -0.1f, 0.1f),
                new Rib(0, 0, 0.02f, 0.14f),
                new Rib(0, 0, 0.14f, 0.05f),
                new Rib(0, 0, 0.27f, 0.055f)
            )
        );

    public static Trait Carrot() =>
        InHand(mesh =>
        {
            mesh.Horn("#FF8A2E", 0.12f, new(0, 0, -0.08f), new(0, 0, 0.25f), new(0, 0, 0.65f));
            mesh.BothSides(() => mesh.Horn("#5FBF4A", 0.06f, new(0, 0, -0.06f), new(0.09f, 0, -0.32f)));
        });

    /// <summary>A hat that stands on the origin.</summary>
    public static void Brimmed(MeshBuilder mesh, Color color, Color band, float crown, float brim, float height) =>
        mesh.Loft(
            Paint.Rows(color, color, band, color),
            10,
            new Rib(0, -0.1f, 0, brim),
            new Rib(0, -0.02f, 0, brim),
            new Rib(0, 0.08f, 0, crown),
            new Rib(0, 0.3f, 0, crown * 0.98f),
            new Rib(0, height, 0, crown * 0.85f),
            new Rib(0, height + 0.1f, 0, 0)
        );

    /// <summary>
    /// A dome slightly fuller than a half ball. The rim is an absolute height while the other ribs
    /// scale with radius, so it must stay below 0.55 * radius: BallCap's 0.35 and 1.22 give heights
    /// of 0.35, 0.67, 1.07 and 1.22.
    /// </summary>
    private static void Bowl(MeshBuilder mesh, Color color, float rim, float radius) =>
        mesh.Loft(
            color,
            10,
            new Rib(0, rim, 0, radius * 0.98f),
            new Rib(0, 0.55f * radius, 0, radius * 0.9f),
            new Rib(0, 0.88f * radius, 0, radius * 0.52f),
            new Rib(0, radius, 0, 0)
        );

    // Headwear is modelled around a ball of radius 1 at the origin.
    private static Trait OnHead(Action<MeshBuilder> model) =>
        Worn(Joint.Head, f => (f.Ball(0, 0, 0), f.BallSize(1, 1, 1)), model);

    /// <summary>
    /// Girth widens x and z but not y, so clothes fit a stout body while the belt and collar stay
    /// at the same height.
    /// </summary>
    private static Trait OnBody(Action<MeshBuilder> model) =>
        Worn(Joint.Body, f => (Vector3.Zero, new Vector3(f.Species.Girth, 1, f.Species.Girth)), model);

    /// <summary>
    /// The last arm rib marks the hand. The frame has no scale, so held things keep their size
    /// whatever the wearer's girth.
    /// </summary>
    private static Trait InHand(Action<MeshBuilder> model) =>
        Worn(Joint.Forearm, f => (f.Arm[^1].Center + new Vector3(0, -0.06f, 0.08f), Vector3.One), model);

    private static Trait Worn(
        Joint joint,
        Func<Figure, (Vector3 Origin, Vector3 Scale)> place,
        Action<MeshBuilder> model
    ) =>
        f =>
        {
            // The place is worked out when the trait is applied, not when it is created, so one
            // trait can dress figures of different builds.
            var (origin, scale) = place(f);
            // On sets the joint before anything is drawn, and the frame stays open until the model
            // has finished.
            using var _ = f.On(joint).At(origin, scale: scale);
            model(f.Mesh);
        };
}
