/*
 * Models the camp's props, each as a drawing routine with the sizes of its shadow and its
 * obstacle. Tent and Jeep make a new prop for the colour they are given; the others are single
 * instances, shared wherever they are placed. For the landmarks of a zone, Landscape multiplies
 * Solid by the landmark's size and the map's scale, and adds a round obstacle if that reaches open
 * ground.
 */
namespace Tarnholt.Content;

/// <summary>What the visitors brought to the pine wood. Fronts face -Z.</summary>
internal static class Camp
{
    /// <summary>
    /// Keep the colours above the props: static initialisers run in textual order, so a prop that
    /// drew itself at once would otherwise find them unset.
    /// </summary>
    private static readonly Color Wood = "#B9834E";
    private static readonly Color DarkWood = "#7A4E30";
    private static readonly Color Canvas = "#F2F0E6";
    private static readonly Color Dark = "#3B3440";
    private static readonly Color Glass = "#9FDDF2";

    public static Prop Tent(Color color) =>
        new(m =>
        {
            m.Slab(color, 2.4f, new(-1.25f, 0), new(0, 1.6f), new(1.25f, 0));
            // A band slightly larger than the tent, by 0.04 at the sides and 0.05 at the ridge, so
            // that it shows through the cloth.
            m.Slab(Canvas, 0.5f, new(-1.29f, 0), new(0, 1.65f), new(1.29f, 0));
            // The cloth ends at -1.2, so the doorway lies 0.02 in front of it and does not
            // flicker.
            m.Face(Dark, new(-0.5f, 0, -1.22f), new(0, 1.2f, -1.22f), new(0.5f, 0, -1.22f));
            m.Rod(DarkWood, new(0, 1.62f, -1.4f), new(0, 1.62f, 1.4f), 0.06f, sides: 4);
        })
        {
            Shadow = 1.8f,
            Solid = 1.6f,
        };

    public static Prop Fire { get; } =
        new(m =>
        {
            m.Spot(Dark, new(0, 0.055f, 0), 0.7f);
            // Around repeats what is drawn once at +Z, turned about the middle: eight stones here,
            // then three logs that lean together at a height of 0.4.
            m.Around(8, _ => m.Blob("#A9ADB5", new(0, 0.1f, 0.75f), new(0.25f, 0.2f, 0.2f), sides: 5, bands: 3));
            m.Around(3, _ => m.Rod(DarkWood, new(0, 0.08f, 0.55f), new(0, 0.4f, 0), 0.1f, sides: 4));
            m.Lathe(
                5,
                ("#F2564B", 0.2f, 0.15f),
                ("#FF7A45", 0.36f, 0.45f),
                ("#FFB52E", 0.2f, 0.8f),
                ("#FFD95A", 0, 1.2f)
            );
        })
        {
            Solid = 1,
        };

    public static Prop PicnicTable { get; } =
        new(m =>
        {
            m.Box(Wood, new(0, 0.6f, 0), new(0.9f, 0.1f, 1.8f));
            // The cloth lies on the table top, at 0.6 + 0.1 = 0.7, and is 0.02 wider so that its
            // edges show.
            m.Box("#F2564B", new(0, 0.7f, 0), new(0.92f, 0.02f, 0.8f));
            m.Box(DarkWood, Vector3.Zero, new(0.5f, 0.6f, 1.3f));
            m.BothSides(() => m.Box(Wood, new(0.8f, 0.1f, 0), new(0.3f, 0.28f, 1.8f)));
        })
        {
            Shadow = 1.3f,
            Solid = 1.2f,
        };

    public static Prop Cabin { get; } =
        new(m =>
        {
            // Five logs of 0.4 make walls 2 high, which is where the gable below starts; the
            // alternating shade sets the logs apart.
            for (var log = 0; log < 5; log++)
                m.Box(Wood.Shade(log % 2 == 0 ? 1 : 0.88f), new(0, log * 0.4f, 0), new(4, 0.4f, 3.2f));
            m.Slab(Wood, 3.2f, new(-2, 2), new(0, 3.2f), new(2, 2));
            m.BothSides(() =>
            {
                // One half of the roof. Its underside falls 0.6 per unit, just as the gable does,
                // so it rests on the gable and runs on 0.5 past the wall.
                m.Slab("#C4503F", 3.9f, new(0, 3.2f), new(0, 3.45f), new(2.5f, 1.95f), new(2.5f, 1.7f));
                m.Box(Canvas, new(1.25f, 0.8f, -1.6f), new(0.85f, 0.8f, 0.08f));
                // The pane leaves a border of 0.1 all round and stands 0.02 proud of its frame.
                m.Box(Glass, new(1.25f, 0.9f, -1.62f), new(0.65f, 0.6f, 0.08f));
            });
            m.Box(DarkWood, new(0, 0, -1.6f), new(0.85f, 1.55f, 0.12f));
            m.Box("#A9ADB5", new(1.1f, 2.4f, 0.7f), new(0.55f, 1.2f, 0.55f));
        })
        {
            Shadow = 3,
            Solid = 2.6f,
        };

    public static Prop Jeep(Color paint) =>
        new(m =>
        {
            m.Box(paint, new(0, 0.35f, 0), new(1.5f, 0.6f, 3));
            m.Box(Glass, new(0, 0.95f, 0.45f), new(1.4f, 0.55f, 1.8f), taper: 0.88f);
            m.Box(Canvas, new(0, 1.5f, 0.45f), new(1.35f, 0.1f, 1.75f));
            m.Box(Dark, new(0, 0.3f, -1.55f), new(1.55f, 0.2f, 0.15f));
            m.BothSides(() =>
            {
                m.Box("#FFD95A", new(0.5f, 0.62f, -1.5f), new(0.28f, 0.22f, 0.08f));
                // BothSides mirrors only left and right, so front and rear need this loop;
                // together they give four wheels.
                foreach (var z in new[] { -0.95f, 0.95f })
                    m.Rod(Dark, new(0.55f, 0.38f, z), new(0.88f, 0.38f, z), 0.4f, sides: 8);
            });
        })
        {
            Shadow = 1.8f,
            Solid = 1.7f,
        };

    public static Prop Lookout { get; } =
        new(m =>
        {
            // Turns the legs onto the diagonals, under the corners of the platform, which is drawn
            // outside this frame and so stays square.
            using (m.At(0, 0, 0, yaw: 45))
            {
                m.Around(
                    4,
                    _ =>
                    {
                        m.Rod(DarkWood, new(0, 0, 1.4f), new(0, 4.2f, 1), 0.12f, sides: 4);
                        // The brace runs from one leg to the next. A leg leans in from 1.4 to 1
                        // over its height and is about 1.16 out at 2.5, where the brace ends at
                        // 1.15.
                        m.Rod(Wood, new(0, 0.4f, 1.35f), new(1.15f, 2.5f, 0), 0.07f, sides: 3);
                    }
                );
                m.Post("#3F7A6B", new(0, 4.1f, 0), 1.9f, 1, topRadius: 0, sides: 4);
            }
            m.Box(Wood, new(0, 2.6f, 0), new(2, 0.7f, 2));
        })
        {
            Shadow = 1.7f,
            Solid = 1.5f,
        };

    public static Prop Signpost { get; } =
        new(m =>
        {
            m.Post(DarkWood, Vector3.Zero, 0.09f, 1.6f, sides: 4);
            // The board is an arrow with its tip at +X, so the prop's yaw decides where it points.
            using (m.At(0, 1.25f, -0.1f))
                m.Slab(
                    Canvas,
                    0.08f,
                    new(-0.5f, -0.2f),
                    new(-0.5f, 0.2f),
                    new(0.4f, 0.2f),
                    new(0.7f, 0),
                    new(0.4f, -0.2f)
                );
        })
        {
            Shadow = 0.4f,
        };

    public static Prop Crates { get; } =
        new(m =>
        {
            // Two crates stand side by side, and the third rests on both, at the height of one
            // crate.
            foreach (var (x, y, yaw) in new[] { (-0.5f, 0f, 0), (0.55f, 0, 12), (0, 0.9f, 30) })
            {
                using (m.At(x, y, 0, yaw))
                {
                    m.Box(Wood, Vector3.Zero, new(0.9f));
                    // The band is 0.04 wider than the crate, so it stands out by 0.02 on each
                    // side.
                    m.Box(DarkWood, new(0, 0.36f, 0), new(0.94f, 0.18f, 0.94f));
                }
            }
        })
        {
            Shadow = 1.3f,
            Solid = 1.2f,
        };
}
