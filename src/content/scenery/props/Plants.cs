/*
 * Models plants as simple meshes, one recipe per kind. Each recipe is a lambda handed to a Prop,
 * which runs it against a MeshBuilder when its Mesh is first read and then keeps the result. The
 * methods make a new Prop, and so a new mesh, on each call, so a caller that wants to share one
 * must hold on to it; the properties hand out a single Prop. Leaves and Crown build foliage for
 * several recipes. Shadow and Solid are typed in beside the model, not measured from it, so a
 * change of size must be carried over by hand.
 */
namespace Tarnholt.Content;

/// <summary>Everything that grows, in the colours that a zone gives it.</summary>
internal static class Plants
{
    /// <summary>
    /// Also colours the reeds' heads and the balls under the palm's crown, so a change reaches
    /// beyond trunks.
    /// </summary>
    private static readonly Color Bark = "#8A5A3A";

    /// <summary>
    /// The index sets the three blades apart: shades 1, 1.05 and 1.1, tips at 0.42, 0.49 and 0.56.
    /// </summary>
    public static Prop Tuft(Color color) =>
        new(m =>
            m.Around(
                3,
                i =>
                    m.Rod(
                        color.Shade(1 + i * 0.05f),
                        new(0, 0, 0.07f),
                        new(0, 0.42f + i * 0.07f, 0.26f),
                        0.09f,
                        0,
                        sides: 3
                    )
            )
        );

    public static Prop Flower(Color petals) =>
        new(m =>
        {
            m.Rod("#4F9A45", Vector3.Zero, new(0, 0.3f, 0), 0.04f, 0, sides: 3);
            // In this order the corners give a face that points up by the right-hand rule;
            // reversed, it would point at the ground.
            m.Around(
                5,
                _ =>
                    m.Face(
                        petals,
                        new(0, 0.3f, 0),
                        new(-0.1f, 0.36f, 0.17f),
                        new(0, 0.37f, 0.26f),
                        new(0.1f, 0.36f, 0.17f)
                    )
            );
            // Lies 0.01 above the petal tips at 0.37, so that they do not cover it.
            m.Spot("#FFB52E", new(0, 0.38f, 0), 0.07f, sides: 5);
        });

    /// <summary>
    /// Seven is odd, so fronds 0 and 6, which are neighbours, both come out tall in Crown.
    /// </summary>
    public static Prop Fern(Color color) =>
        new(m => Crown(m, color, fronds: 7, length: 1.25f, rise: 0.75f)) { Shadow = 0.8f };

    public static Prop Reeds(Color color) =>
        new(m =>
            m.Around(
                4,
                i =>
                {
                    var top = new Vector3(0, 1.1f + i * 0.17f, 0.32f);
                    m.Rod(color, new(0, 0, 0.15f), top, 0.07f, 0.02f, sides: 3);
                    // Reeds 1 and 3 get a head, centred on their tips at 1.27 and 1.61; 0 and 2
                    // stay bare.
                    if (i % 2 == 1)
                        m.Blob(Bark, top, new(0.08f, 0.22f, 0.08f), sides: 4, bands: 2);
                }
            )
        );

    public static Prop Bush(Color color, Color? berries = null) =>
        new(m =>
        {
            Leaves(m, color, new(0, 0.45f, 0), new(0.95f, 0.75f, 0.9f));
            Leaves(m, color.Shade(0.92f), new(0.8f, 0.3f, -0.25f), new(0.6f, 0.5f, 0.6f));
            // Without a colour there are no berries. Otherwise each sits lower and farther out
            // than the last, from height 1.05 at 0.4 to height 0.75 at 0.79, which follows the
            // curve of the larger clump so that none sinks out of sight.
            if (berries is { } berry)
                m.Around(4, i => m.Ball(berry, new(0, 1.05f - i * 0.1f, 0.4f + i * 0.13f), 0.13f, sides: 4, bands: 2));
        })
        {
            Shadow = 1.3f,
            Solid = 1.2f,
        };

    public static Prop Mushrooms(Color cap) =>
        new(m =>
            m.Around(
                2,
                i =>
                {
                    using (m.At(0, 0, 0.22f, scale: 1 - i * 0.35f))
                        m.Lathe(
                            6,
                            ("#FFF4DC", 0.1f, 0),
                            ("#FFF4DC", 0.08f, 0.3f),
                            ("#FFF4DC", 0.32f, 0.3f),
                            (cap, 0.22f, 0.47f),
                            (cap, 0, 0.54f)
                        );
                }
            )
        );

    public static Prop Broadleaf(Color color) =>
        new(m =>
        {
            // The trunk ends at 2.2, hidden in the main clump, which reaches down to 3 - 1.3 =
            // 1.7.
            m.Tube(Bark, 5, (Vector3.Zero, 0.42f), (new(0, 0.5f, 0), 0.27f), (new(0.1f, 2.2f, 0), 0.22f));
            Leaves(m, color, new(0.1f, 3, 0), new(1.6f, 1.3f, 1.6f), sides: 7);
            Leaves(m, color.Shade(0.93f), new(-1, 2.2f, -0.5f), new(1, 0.8f, 1));
            Leaves(m, color.Shade(0.96f), new(1.1f, 2.3f, 0.3f), new(0.95f, 0.8f, 0.95f));
        })
        {
            // Solid is well short of the 1.6 that the leaves reach, so one can walk under their
            // rim.
            Shadow = 1.9f,
            Solid = 0.9f,
        };

    public static Prop Cycad(Color color) =>
        new(m =>
        {
            m.Lathe(
                6,
                (Bark, 0.35f, 0),
                (Bark, 0.5f, 0.4f),
                (Bark.Shade(1.15f), 0.42f, 0.85f),
                (Bark, 0.25f, 1.2f),
                ("#FFB52E", 0, 1.65f)
            );
            // The fronds start below the trunk's ring at 1.2, so their roots are hidden inside it.
            using (m.At(0, 1.1f, 0))
                Crown(m, color, fronds: 8, length: 1.7f, rise: 0.6f);
        })
        {
            Shadow = 1.3f,
            Solid = 0.9f,
        };

    public static Prop Palm(Color color) =>
        new(m =>
        {
            m.Tube(
                "#B98A55",
                5,
                (Vector3.Zero, 0.32f),
                (new(0.15f, 1.2f, 0), 0.22f),
                (new(0.5f, 2.5f, 0), 0.18f),
                (new(1, 3.5f, 0), 0.16f)
            );
            // Follows the trunk's last point, (1, 3.5), from just below it; move the two together.
            using (m.At(1, 3.45f, 0))
            {
                // This droop takes the tips below the crown's base: 0.5 - 0.65 = -0.15 for tall
                // fronds, 0.35 - 0.65 = -0.3 for short ones.
                Crown(m, color, fronds: 7, length: 2.2f, rise: 0.5f, droop: 1.3f);
                m.Around(3, _ => m.Ball(Bark, new(0, -0.1f, 0.25f), 0.2f, sides: 4, bands: 2));
            }
        })
        {
            Shadow = 1.4f,
            Solid = 0.8f,
        };

    public static Prop Mangrove(Color color) =>
        new(m =>
        {
            // The roots go down to -1.2, so the ground may lie that far below the origin before
            // they hang free.
            m.Around(
                5,
                _ =>
                    m.Tube(
                        Bark,
                        3,
                        (new(0, -1.2f, 1.25f), 0.1f),
                        (new(0, 0.5f, 0.85f), 0.13f),
                        (new(0, 1.15f, 0), 0.16f)
                    )
            );
            m.Post(Bark, new(0, 1, 0), 0.26f, 1.2f, sides: 5);
            Leaves(m, color, new(0, 2.5f, 0), new(1.9f, 0.85f, 1.8f), sides: 7);
            Leaves(m, color.Shade(1.08f), new(0.4f, 3.1f, 0.1f), new(1.1f, 0.6f, 1.1f));
        });

    /// <summary>A conifer; with <paramref name="snow"/>, each tier wears a cap of it.</summary>
    public static Prop Pine(Color color, Color? snow = null) =>
        new(m =>
        {
            m.Post(Bark, Vector3.Zero, 0.26f, 1, sides: 4);
            // Tiers start at 0.75, 1.8 and 2.85 and are 1.8 tall, so each overlaps the next by
            // 0.75 and no gap shows.
            for (var tier = 0; tier < 3; tier++)
            {
                var green = color.Shade(1 + tier * 0.09f);
                // Gives 1.45, 1.09 and 0.73; a sixth tier would make it negative.
                var radius = 1.45f - tier * 0.36f;
                // Six sides repeat every 60 degrees, so a yaw of 25 per tier keeps the corners
                // from lining up. Without snow the tip is simply green.
                using (m.At(0, 0.75f + tier * 1.05f, 0, yaw: tier * 25))
                    m.Lathe(6, (green, radius, 0), (green, radius * 0.72f, 0.5f), (snow ?? green, 0, 1.8f));
            }
        })
        {
            Shadow = 1.55f,
            Solid = 1.1f,
        };

    public static Prop Cactus(Color color) =>
        new(m =>
        {
            m.Lathe(
                6,
                (color, 0.3f, 0),
                (color, 0.38f, 1.9f),
                (color.Shade(1.12f), 0.2f, 2.25f),
                ("#FF8F73", 0, 2.45f)
            );
            // Both arms start on the trunk's axis, which buries the joints; the second leaves it
            // 0.4 higher.
            m.Around(
                2,
                i =>
                    m.Tube(
                        color,
                        5,
                        (new(0, 0.8f + i * 0.4f, 0), 0.2f),
                        (new(0.75f, 0.95f + i * 0.4f, 0), 0.22f),
                        (new(0.82f, 1.6f + i * 0.3f, 0), 0.16f)
                    )
            );
        })
        {
            Shadow = 0.85f,
            Solid = 0.8f,
        };

    public static Prop DeadTree(Color color) =>
        new(m =>
        {
            m.Tube(color, 5, (Vector3.Zero, 0.36f), (new(0.1f, 1.3f, 0), 0.2f), (new(-0.2f, 3, 0), 0));
            m.Around(
                3,
                i =>
                    m.Tube(
                        color,
                        3,
                        (new(0, 1 + i * 0.4f, 0), 0.15f),
                        (new(0, 1.5f + i * 0.4f, 0.75f), 0.1f),
                        (new(0, 2.3f + i * 0.3f, 0.9f), 0)
                    )
            );
        })
        {
            Shadow = 0.8f,
            Solid = 0.7f,
        };

    public static Prop Stump { get; } =
        new(m => m.Lathe(7, (Bark, 0.7f, 0), (Bark, 0.48f, 0.22f), (Bark, 0.45f, 0.6f), ("#E8C58C", 0, 0.62f)))
        {
            Shadow = 0.85f,
            Solid = 0.8f,
        };

    public static Prop Log { get; } =
        new(m =>
        {
            m.Rod(Bark, new(-1.2f, 0.35f, 0), new(1.2f, 0.35f, 0), 0.38f, sides: 6);
            // Thinner than the bark but 0.02 longer at each end, so the pale wood shows only as
            // the cut faces.
            m.Rod("#E8C58C", new(-1.22f, 0.35f, 0), new(1.22f, 0.35f, 0), 0.27f, sides: 6);
            m.Rod(Bark, new(0.3f, 0.5f, 0), new(0.6f, 1, 0.2f), 0.12f, sides: 4);
        })
        {
            Shadow = 1.1f,
            Solid = 1.2f,
        };

    public static Prop LilyPad { get; } =
        new(m =>
        {
            m.Spot("#63B85A", new(0, 0.06f, 0), 0.55f, sides: 7);
            m.Spot("#7BCB62", new(0.8f, 0.06f, 0.4f), 0.35f, sides: 6);
            // The last ring drops back from 0.25 to 0.18, which hollows the blossom into a cup.
            m.Lathe(5, ("#FF9FC0", 0.05f, 0.07f), ("#FF9FC0", 0.22f, 0.25f), ("#FFE0EC", 0, 0.18f));
        });

    public static Prop Coral(Color color) =>
        new(m =>
            m.Around(
                4,
                i =>
                    m.Tube(
                        color.Shade(1 - i * 0.04f),
                        4,
                        (Vector3.Zero, 0.16f),
                        (new(0, 0.4f, 0.35f), 0.13f),
                        (new(0, 0.7f + i * 0.14f, 0.42f), 0.09f)
                    )
            )
        );

    /// <summary>
    /// The lighter top is derived from the colour passed in, so a clump that a caller darkens keeps
    /// its own highlight.
    /// </summary>
    private static void Leaves(MeshBuilder m, Color color, Vector3 center, Vector3 radii, int sides = 6) =>
        m.Blob(color, center, radii, sides, bands: 4, roughness: 0.12f, top: color.Shade(1.13f));

    /// <summary>Arched fronds around a point, each folded along its rib so that its halves catch the light apart.</summary>
    private static void Crown(MeshBuilder m, Color color, int fronds, float length, float rise, float droop = 0.25f) =>
        m.Around(
            fronds,
            i =>
            {
                // Even fronds are full height and odd ones 0.7 of it; for the fern, 0.75 and
                // 0.525.
                var height = rise * (i % 2 == 0 ? 1 : 0.7f);
                var rib = new Vector3(0, height, length * 0.5f);
                // Lower than the rib, so each half slopes away from the fold. A tall fern frond
                // has its rib at 0.75 and its edge at 0.5125.
                var edge = new Vector3(length * 0.19f, height * 0.75f - 0.05f, length * 0.55f);
                // Droop is a share of the full rise, not of this frond's height, so short tips end
                // lower than tall ones.
                var tip = new Vector3(0, height - rise * droop, length);
                var shade = i % 2 == 0 ? 1.08f : 0.95f;
                // Root, rib and tip lie at X = 0, so the mirrored halves meet along the fold
                // without a gap.
                m.BothSides(() =>
                {
                    m.Face(color.Shade(shade * 0.9f), Vector3.Zero, rib, edge);
                    m.Face(color.Shade(shade), rib, tip, edge);
                });
            }
        );
}
