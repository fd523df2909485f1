/*
 * Models stones, lava, ice and remains, mostly as Lathe profiles: rings of colour, radius and
 * height, listed in the order in which the surface runs. A last ring of radius 0 closes a shape,
 * and a ring lower than the one before it turns the surface back down into a hollow. Recipes that
 * take a colour are methods and return a new Prop per call, while those with fixed colours are
 * properties that share one Prop and its mesh. Where Shadow or Solid is not set it stays 0, so
 * such a piece casts no shadow or does not block the way.
 */
namespace Tarnholt.Content;

/// <summary>Stones, crystals, bones and what else lies about.</summary>
internal static class Rocks
{
    private static readonly Color Bone = "#F6ECD2";
    /// <summary>
    /// Shared by the ember and the volcano, so the two glow alike.
    /// </summary>
    private static readonly Color Lava = "#FF9A2E";

    public static Prop Pebbles(Color color) =>
        new(m =>
        {
            m.Lathe(5, (color, 0.28f, 0), (color, 0.16f, 0.16f));
            // A top radius of 0 turns the post into a small cone.
            m.Post(color.Shade(0.92f), new(0.4f, 0, 0.15f), 0.15f, 0.12f, topRadius: 0, sides: 4);
        });

    public static Prop Boulder(Color color, Color? top = null) =>
        new(m =>
        {
            // The centre is at 0.45 and the radius 0.95, so the stone is sunk 0.5 into the ground
            // and leaves no gap on a slope. Without a top colour, a lighter shade of the stone is
            // used.
            m.Blob(color, new(0, 0.45f, 0), new(1.1f, 0.95f, 0.95f), roughness: 0.22f, top: top ?? color.Shade(1.1f));
            m.Blob(
                color.Shade(0.93f),
                new(1, 0.15f, -0.5f),
                new(0.5f, 0.42f, 0.5f),
                sides: 5,
                bands: 3,
                roughness: 0.2f
            );
        })
        {
            Shadow = 1.35f,
            Solid = 1.3f,
        };

    /// <summary>A pillar of layered rock with a cap stone.</summary>
    public static Prop Hoodoo(Color dark, Color light) =>
        new(m =>
            m.Lathe(
                6,
                (dark, 1.2f, 0),
                (dark, 0.85f, 0.9f),
                (light, 0.8f, 1.4f),
                (dark, 0.55f, 2.3f),
                (light, 0.6f, 2.7f),
                (dark, 0.95f, 2.85f),
                (dark, 0.85f, 3.3f),
                (light, 0, 3.45f)
            )
        )
        {
            // Just beyond the foot's radius of 1.2, the widest ring of the profile.
            Shadow = 1.45f,
            Solid = 1.3f,
        };

    public static Prop Crystals(Color color) =>
        new(m =>
        {
            m.Lathe(5, (color, 0.25f, 0), (color, 0.36f, 1.1f), (color.Shade(1.25f), 0, 1.6f));
            m.Around(
                3,
                i =>
                {
                    // The tilt of 32 degrees leans each shard outward, and the scales 0.5, 0.6 and
                    // 0.7 keep them shorter than the middle crystal.
                    using (m.At(new(0, 0, 0.25f), new(32, 0, 0), new Vector3(0.5f + i * 0.1f)))
                        m.Lathe(4, (color, 0.25f, 0), (color.Shade(0.92f), 0.36f, 1.1f), (color.Shade(1.2f), 0, 1.6f));
                }
            );
        })
        {
            Shadow = 0.8f,
            Solid = 0.9f,
        };

    /// <summary>Six-sided columns of cooled lava.</summary>
    public static Prop Basalt(Color color) =>
        new(m =>
            m.Around(
                4,
                i =>
                {
                    // Gives 0.8, 1.3, 1.8 and 2.3, a stair of columns around the middle.
                    var height = 0.8f + i * 0.5f;
                    // Undoes the quarter turn that Around adds per step, so that the hexagons stay
                    // parallel. The 90 is 360 / 4 and must change with the count.
                    using (m.At(0, 0, 0.6f, yaw: -90 * i))
                        m.Lathe(6, (color, 0.55f, 0), (color, 0.52f, height), (color.Shade(1.4f), 0, height + 0.02f));
                }
            )
        )
        {
            Shadow = 1.35f,
            Solid = 1.3f,
        };

    public static Prop Drift(Color snow) =>
        new(m => m.Lathe(7, (snow, 0.9f, 0), (snow, 0.55f, 0.2f), (snow, 0, 0.28f)));

    /// <summary>
    /// The lid rises only 0.02 above the rim, so it looks flat but has its own colour.
    /// </summary>
    public static Prop Floe { get; } =
        new(m => m.Lathe(5, ("#BFE0F2", 1.3f, 0), ("#BFE0F2", 1.2f, 0.3f), ("#F7FBFF", 0, 0.32f)));

    /// <summary>
    /// Each face is half an arm: middle, tip and the notch beside it. The first two lie at X = 0,
    /// so the mirrored half joins there.
    /// </summary>
    public static Prop Starfish(Color color) =>
        new(m =>
            m.Around(
                5,
                _ => m.BothSides(() => m.Face(color, new(0, 0.14f, 0), new(0, 0.06f, 0.42f), new(0.1f, 0.06f, 0.13f)))
            )
        );

    public static Prop Shell { get; } =
        new(m =>
            m.Tube("#FFE9E0", 5, (new(-0.3f, 0.1f, 0), 0), (new(0.1f, 0.15f, 0), 0.2f), (new(0.25f, 0.15f, 0), 0.1f))
        );

    /// <summary>A glowing crack in the ground.</summary>
    public static Prop Ember { get; } =
        new(m =>
            m.Around(
                3,
                i =>
                    m.Face(
                        Lava,
                        new(-0.07f, 0.055f, 0),
                        new(0.1f * i, 0.055f, 0.45f + i * 0.25f),
                        new(0.07f, 0.055f, 0)
                    )
            )
        );

    /// <summary>
    /// From the rim at 1.2 the profile drops to 1.05, which leaves a glowing floor inside the
    /// crater.
    /// </summary>
    public static Prop Vent { get; } =
        new(m =>
            m.Lathe(
                7,
                ("#4A3B50", 1.3f, 0),
                ("#4A3B50", 0.75f, 0.7f),
                ("#5C4A5C", 0.55f, 1.2f),
                ("#E8542B", 0.42f, 1.05f),
                ("#FFD95A", 0, 1.06f)
            )
        )
        {
            Shadow = 1.5f,
            Solid = 1.4f,
        };

    public static Prop Volcano { get; } =
        new(m =>
        {
            // The foot lies at -1, so uneven ground does not expose its edge. The crater drops
            // from 8 to 7.4.
            m.Lathe(
                11,
                ("#3D3048", 11, -1),
                ("#4A3B50", 7, 3.2f),
                ("#5C4A5C", 4.2f, 7),
                ("#6A5560", 3.4f, 8),
                ("#E8542B", 2.7f, 7.4f),
                (Lava, 1.6f, 7.42f),
                ("#FFD95A", 0, 7.45f)
            );
            // The streams' points are placed by hand along the cone's slope, so they must follow a
            // change of its rings. The index lifts the lower end from 0.6 to 1.8 and draws it in
            // from 9 to 8, so the streams stop at different heights.
            m.Around(
                5,
                i =>
                    m.Tube(
                        Lava,
                        4,
                        (new(0, 7.8f, 3.3f), 0.45f),
                        (new(0.3f, 5.2f, 5.3f), 0.55f),
                        (new(-0.4f, 3.1f, 6.8f), 0.45f),
                        (new(0.2f * i, 0.6f + i * 0.3f, 9 - i * 0.25f), 0.15f)
                    )
            );
        });

    public static Prop Bones { get; } =
        new(m =>
        {
            m.Rod(Bone, new(-0.35f, 0.08f, 0), new(0.35f, 0.08f, 0), 0.06f, sides: 4);
            // One knob at X = 0.38 is mirrored to -0.38, which finishes both ends of the shaft.
            m.BothSides(() => m.Blob(Bone, new(0.38f, 0.08f, 0), new(0.1f, 0.09f, 0.17f), sides: 4, bands: 2));
        });

    /// <summary>The ribs and skull of something enormous, lying along X.</summary>
    public static Prop Skeleton { get; } =
        new(m =>
        {
            m.Tube(
                Bone,
                5,
                (new(-4, 0.1f, 0.6f), 0.05f),
                (new(-2.2f, 0.9f, 0), 0.16f),
                (new(-0.5f, 1.9f, 0), 0.2f),
                (new(1.2f, 1.7f, 0), 0.2f),
                (new(2.4f, 0.7f, 0), 0.18f)
            );
            // Each size fits its rib to the spine: the rib's top, 1.85 times the size, must meet
            // the spine's height at that X. At -1.5 that is 1.85 * 0.7 = 1.3, and the spine is at
            // about 1.31. A bent spine needs new sizes.
            foreach (var (x, size) in new[] { (-1.5f, 0.7f), (-0.8f, 0.92f), (-0.1f, 1), (0.6f, 0.95f), (1.3f, 0.85f) })
            {
                // BothSides mirrors along X, which is also the spine's direction; the yaw of 90
                // turns the pair to its left and right.
                using (m.At(x, 0, 0, yaw: 90, scale: size))
                    m.BothSides(() =>
                        m.Tube(
                            Bone,
                            4,
                            (new(0, 1.85f, 0), 0.13f),
                            (new(1, 1.4f, 0), 0.15f),
                            (new(1.35f, 0.6f, 0), 0.12f),
                            (new(1.1f, 0, 0), 0.04f)
                        )
                    );
            }
            // The skull is modelled along its own Z. A yaw of 90 would continue the spine; 115
            // turns the head aside.
            using (m.At(2.9f, 0.5f, -0.1f, yaw: 115))
            {
                m.Tube(
                    Bone,
                    6,
                    (new(0, 0.1f, -0.6f), 0.35f),
                    (new(0, 0.15f, -0.1f), 0.65f),
                    (new(0, 0, 0.6f), 0.45f),
                    (new(0, -0.1f, 1.3f), 0.3f)
                );
                m.BothSides(() => m.Ball("#4A2E1C", new(0.38f, 0.45f, 0.1f), 0.2f, sides: 5, bands: 3));
            }
        })
        {
            // Solid stays 0, so one can walk between the ribs.
            Shadow = 2.2f,
        };
}
