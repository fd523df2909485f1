/*
 * Models the station's buildings and furniture from stacked boxes and turned profiles in one
 * shared palette. Each is a property with a single Prop, so repeated placements share a mesh,
 * which is built when first read. Parts that belong together are modelled inside an At block,
 * whose placement applies until the block ends, so they can be moved or tilted as one.
 */
namespace Tarnholt.Content;

/// <summary>The research station's buildings and what stands in its hall. Fronts face -Z.</summary>
internal static class Station
{
    private static readonly Color Orange = "#FF7A45";
    private static readonly Color Panel = "#DCE3EC";
    private static readonly Color Steel = "#6B7A99";
    private static readonly Color Snow = "#F7FBFF";
    private static readonly Color Screen = "#6FE8E0";

    public static Prop Hut { get; } =
        new(m =>
        {
            // A box's position is the middle of its underside, so parts stack by adding heights:
            // the walls start at 0.4 and the roof at 0.4 + 1.7 = 2.1.
            m.Box(Steel, Vector3.Zero, new(4, 0.4f, 2.2f));
            m.Box(Orange, new(0, 0.4f, 0), new(4.6f, 1.7f, 2.6f));
            m.Box(Snow, new(0, 2.1f, 0), new(4.8f, 0.35f, 2.8f), taper: 0.85f);
            // Centred on the front wall's face at 2.6 / 2 = 1.3, so half of its 0.12 depth stands
            // out.
            m.Box(Steel, new(0, 0.4f, -1.3f), new(0.85f, 1.35f, 0.12f));
            // Starts inside the wall and ends 0.06 in front of it; mirroring adds the window at X
            // = -1.4.
            m.BothSides(() => m.Rod("#9FDDF2", new(1.4f, 1.3f, -1.2f), new(1.4f, 1.3f, -1.36f), 0.38f, sides: 8));
            m.Post(Steel, new(1.4f, 2.4f, 0.4f), 0.2f, 0.6f);
        })
        {
            Shadow = 2.8f,
            Solid = 2.5f,
        };

    public static Prop Dome { get; } =
        new(m =>
            m.Lathe(
                10,
                (Steel, 2.1f, 0),
                (Steel, 2.1f, 0.6f),
                (Orange, 2.15f, 0.95f),
                (Panel, 1.9f, 1.9f),
                (Snow, 1.15f, 2.7f),
                (Snow, 0, 3)
            )
        )
        {
            Shadow = 2.6f,
            Solid = 2.3f,
        };

    public static Prop Dish { get; } =
        new(m =>
        {
            m.Box(Steel, Vector3.Zero, new(1.3f, 1.7f, 1.3f), taper: 0.35f);
            // The negative tilt turns the bowl towards the front; mast and ball lie inside the
            // block to tilt with it.
            using (m.At(new(0, 1.8f, 0), new(-40, 0, 0)))
            {
                // Two rings at 0.6 make a flat rim, and the last drops to 0.2 to form the bowl.
                m.Lathe(10, (Steel, 0.2f, 0), (Steel, 1.6f, 0.6f), (Orange, 1.42f, 0.6f), (Panel, 0, 0.2f));
                m.Post(Steel, new(0, 0.2f, 0), 0.06f, 1.1f, sides: 4);
                // At the mast's upper end: 0.2 + 1.1 = 1.3.
                m.Ball(Orange, new(0, 1.3f, 0), 0.18f);
            }
        })
        {
            Shadow = 1.6f,
            Solid = 1.1f,
        };

    public static Prop Barrels { get; } =
        new(m =>
            m.Around(
                3,
                i =>
                {
                    var paint = i == 0 ? Steel : Orange;
                    // Puts the axes about 0.95 apart, just clear of two radii of 0.44.
                    using (m.At(0, 0, 0.55f))
                        m.Lathe(
                            7,
                            (paint, 0.42f, 0),
                            (paint, 0.42f, 0.4f),
                            (Panel, 0.44f, 0.6f),
                            (paint, 0.42f, 1),
                            (Snow, 0, 1.1f)
                        );
                }
            )
        )
        {
            Shadow = 1.2f,
            Solid = 1.1f,
        };

    public static Prop Beacon { get; } =
        new(m =>
            m.Lathe(
                4,
                (Steel, 0.16f, 0),
                (Steel, 0.08f, 1.5f),
                (Orange, 0.22f, 1.55f),
                ("#FFD95A", 0.2f, 1.9f),
                (Snow, 0, 2.05f)
            )
        )
        {
            Shadow = 0.4f,
        };

    public static Prop Tank { get; } =
        new(m =>
        {
            m.Lathe(
                8,
                (Steel, 1, 0),
                (Steel, 0.95f, 0.4f),
                (Orange, 0.8f, 0.5f),
                (Screen, 0.78f, 1.2f),
                (Screen.Shade(1.12f), 0.78f, 1.7f),
                (Steel, 0.9f, 1.75f),
                (Panel, 0.5f, 2.05f)
            );
            // Reaches Z = -0.92, past the wall's 0.78, so it bulges out at the front.
            m.Blob("#FFF4DC", new(0, 1.05f, -0.62f), new(0.3f, 0.4f, 0.3f));
        })
        {
            Shadow = 1.2f,
            Solid = 1.1f,
        };

    public static Prop Desk { get; } =
        new(m =>
        {
            m.Box(Steel, Vector3.Zero, new(2.4f, 0.7f, 1));
            m.Box(Panel, new(0, 0.7f, 0), new(2.6f, 0.1f, 1.15f));
            m.BothSides(() =>
            {
                // Stands on the desk top, at 0.7 + 0.1 = 0.8, and leans back.
                using (m.At(new(0.6f, 0.8f, 0.2f), new(25, 0, 0)))
                {
                    m.Box("#3B3440", Vector3.Zero, new(1, 0.75f, 0.1f));
                    // As deep as its casing but shifted by 0.03, so it shows in front.
                    m.Box(Screen, new(0, 0.1f, -0.03f), new(0.82f, 0.55f, 0.1f));
                }
            });
        })
        {
            Shadow = 1.4f,
            Solid = 1.4f,
        };
}
