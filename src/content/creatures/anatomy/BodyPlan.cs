/*
 * Holds body shapes as data: a plan joins tables of ribs with a motion and a sculpting function. A
 * rib is written as x, y, z, width and height, and a single radius stands for both. Sculptors and
 * traits find ribs by index: spine place 4 is the hips, the third rib of a limb is where it bends,
 * and the last is the wrist or ankle. Keep that order when changing a table. Variants copy a base
 * plan through a with expression.
 */
namespace Tarnholt.Content;

/// <summary>The proportions and the way of moving that a family of creatures shares. It faces +Z.</summary>
/// <param name="Spine">Eight ribs: tail tip, three of the tail, hips, chest, base and top of the neck.</param>
/// <param name="Arm">The right one: its top, the shoulder, the elbow and on to the hand. Likewise the leg.</param>
internal sealed record BodyPlan(Motion Motion, Action<Figure> Sculpt, Rib[] Spine, Rib[] Arm, Rib[] Leg)
{
    /// <summary>
    /// The feet end at z -0.02, almost under the hips at -0.04, with the long tail behind and the
    /// neck in front. The arms stop at y 0.64, far from the ground, so they get hands. The leg has
    /// a fifth rib, which follows the lower bone like the fourth.
    /// </summary>
    public static readonly BodyPlan TwoLegged = new(
        new Motion(),
        Beast.Sculpt,
        [
            new(0, 0.92f, -1.36f, 0),
            new(0, 0.8f, -1, 0.085f, 0.095f),
            new(0, 0.73f, -0.66f, 0.16f, 0.17f),
            new(0, 0.72f, -0.34f, 0.25f, 0.26f),
            new(0, 0.72f, -0.04f, 0.31f, 0.32f),
            new(0, 0.78f, 0.23f, 0.27f, 0.29f),
            new(0, 0.95f, 0.41f, 0.18f, 0.19f),
            new(0, 1.14f, 0.49f, 0.155f),
        ],
        [
            new(0.14f, 0.84f, 0.29f, 0.04f),
            new(0.22f, 0.78f, 0.32f, 0.075f),
            new(0.3f, 0.65f, 0.39f, 0.058f),
            new(0.28f, 0.64f, 0.54f, 0.05f),
        ],
        [
            new(0.2f, 0.88f, -0.06f, 0.08f, 0.11f),
            new(0.25f, 0.7f, -0.02f, 0.16f, 0.23f),
            new(0.27f, 0.45f, 0.07f, 0.115f, 0.135f),
            new(0.27f, 0.25f, -0.07f, 0.07f, 0.075f),
            new(0.27f, 0.07f, -0.02f, 0.07f),
        ]
    );

    /// <summary>
    /// Arms and legs both end at y 0.06. Their last widths, 0.125 and 0.135, are above the 0.1 at
    /// which Beast draws stumps.
    /// </summary>
    public static readonly BodyPlan FourLegged = new(
        new FourLeggedMotion(),
        Beast.Sculpt,
        [
            new(0, 0.52f, -1.45f, 0),
            new(0, 0.5f, -1.13f, 0.1f),
            new(0, 0.56f, -0.83f, 0.19f),
            new(0, 0.66f, -0.53f, 0.35f),
            new(0, 0.71f, -0.18f, 0.47f, 0.44f),
            new(0, 0.68f, 0.2f, 0.43f, 0.4f),
            new(0, 0.65f, 0.5f, 0.27f),
            new(0, 0.68f, 0.74f, 0.17f),
        ],
        [
            new(0.27f, 0.7f, 0.27f, 0.08f),
            new(0.32f, 0.54f, 0.28f, 0.15f, 0.17f),
            new(0.34f, 0.3f, 0.27f, 0.125f),
            new(0.34f, 0.06f, 0.3f, 0.125f),
        ],
        [
            new(0.3f, 0.82f, -0.32f, 0.09f, 0.13f),
            new(0.35f, 0.6f, -0.31f, 0.19f, 0.25f),
            new(0.37f, 0.31f, -0.29f, 0.145f, 0.155f),
            new(0.37f, 0.06f, -0.33f, 0.135f),
        ]
    )
    {
        WalksOnArms = true,
    };

    /// <summary>
    /// Arms, legs and WalksOnArms come from FourLegged. Static fields are set in the order written,
    /// so this must stay below it, or the copy would be made from null. The chest is raised to
    /// 0.86, but its underside at 0.45 still covers the shoulders at 0.54.
    /// </summary>
    public static readonly BodyPlan LongNecked = FourLegged with
    {
        Motion = new LongNeckedMotion(),
        Spine =
        [
            new(0, 0.62f, -1.5f, 0),
            new(0, 0.54f, -1.15f, 0.09f),
            new(0, 0.6f, -0.83f, 0.18f),
            new(0, 0.7f, -0.53f, 0.33f),
            new(0, 0.77f, -0.18f, 0.45f, 0.43f),
            new(0, 0.86f, 0.22f, 0.41f, 0.41f),
            new(0, 1.25f, 0.58f, 0.2f, 0.21f),
            new(0, 2, 0.76f, 0.125f),
        ],
    };

    /// <summary>
    /// Elbows and knees stand far out at about shoulder and hip height, which gives the sprawling
    /// stance. The tail's first two ribs are off the middle, so it is curved even at rest.
    /// </summary>
    public static readonly BodyPlan Crawler = new(
        new CrawlerMotion(),
        Beast.Sculpt,
        [
            new(0.12f, 0.14f, -1.6f, 0),
            new(-0.05f, 0.17f, -1.22f, 0.08f, 0.07f),
            new(0, 0.22f, -0.86f, 0.14f, 0.12f),
            new(0, 0.28f, -0.52f, 0.23f, 0.18f),
            new(0, 0.32f, -0.18f, 0.33f, 0.22f),
            new(0, 0.32f, 0.2f, 0.31f, 0.21f),
            new(0, 0.35f, 0.47f, 0.2f, 0.16f),
            new(0, 0.41f, 0.66f, 0.17f, 0.14f),
        ],
        [
            new(0.12f, 0.3f, 0.26f, 0.05f),
            new(0.25f, 0.31f, 0.27f, 0.1f),
            new(0.48f, 0.29f, 0.26f, 0.085f),
            new(0.54f, 0.06f, 0.36f, 0.07f),
        ],
        [
            new(0.1f, 0.29f, -0.4f, 0.05f),
            new(0.22f, 0.3f, -0.38f, 0.12f),
            new(0.5f, 0.3f, -0.3f, 0.1f),
            new(0.57f, 0.06f, -0.4f, 0.075f),
        ]
    )
    {
        WalksOnArms = true,
    };

    /// <summary>
    /// Limbs are flat fins, up to 0.18 wide but only 0.05 high at the arm's bend, and end in a rib
    /// of zero width. That closes them to a point, which works because SculptSwimmer draws no foot
    /// or hand there.
    /// </summary>
    public static readonly BodyPlan Swimmer = new(
        new SwimmerMotion(),
        Beast.SculptSwimmer,
        [
            new(0, 0.52f, -1.35f, 0),
            new(0, 0.5f, -1.05f, 0.07f, 0.1f),
            new(0, 0.5f, -0.75f, 0.15f, 0.17f),
            new(0, 0.5f, -0.44f, 0.26f, 0.25f),
            new(0, 0.5f, -0.1f, 0.35f, 0.3f),
            new(0, 0.5f, 0.22f, 0.33f, 0.29f),
            new(0, 0.51f, 0.46f, 0.24f, 0.23f),
            new(0, 0.52f, 0.64f, 0.19f, 0.17f),
        ],
        [
            new(0.15f, 0.42f, 0.28f, 0.05f),
            new(0.3f, 0.41f, 0.26f, 0.11f, 0.06f),
            new(0.58f, 0.36f, 0.16f, 0.18f, 0.05f),
            new(0.8f, 0.32f, 0, 0.11f, 0.035f),
            new(0.92f, 0.3f, -0.16f, 0),
        ],
        [
            new(0.1f, 0.43f, -0.36f, 0.04f),
            new(0.22f, 0.42f, -0.38f, 0.09f, 0.05f),
            new(0.44f, 0.38f, -0.48f, 0.13f, 0.04f),
            new(0.58f, 0.35f, -0.62f, 0.08f, 0.03f),
            new(0.65f, 0.34f, -0.75f, 0),
        ]
    );

    /// <summary>
    /// Keeps the fish's ribs although Ammonite draws neither trunk nor fins from them. Must stay
    /// below Swimmer, which it copies.
    /// </summary>
    public static readonly BodyPlan Shell = Swimmer with { Sculpt = Ammonite.Sculpt };

    // People have no tail: the first ribs only give its bones a place.
    public static readonly BodyPlan Human = new(
        new HumanMotion(),
        Person.Sculpt,
        [
            .. Enumerable.Repeat(new Rib(0, 0.48f, 0, 0.15f, 0.12f), 4),
            new(0, 0.6f, 0, 0.26f, 0.2f),
            new(0, 0.95f, 0, 0.27f, 0.2f),
            new(0, 1.1f, 0, 0.17f, 0.13f),
            new(0, 1.14f, 0, 0.08f),
        ],
        [new(0.2f, 1.07f, 0, 0.05f), new(0.29f, 1, 0, 0.1f), new(0.36f, 0.82f, 0, 0.085f), new(0.38f, 0.66f, 0, 0.07f)],
        [
            new(0.12f, 0.66f, 0, 0.08f),
            new(0.13f, 0.55f, 0, 0.125f),
            new(0.135f, 0.32f, 0, 0.105f),
            new(0.14f, 0.08f, 0, 0.085f),
        ]
    );

    /// <summary>
    /// Differs from Human in motion only, and must stay below it.
    /// </summary>
    public static readonly BodyPlan Gunner = Human with { Motion = new GunnerMotion() };

    /// <summary>
    /// Decides in Beast whether the arms end in feet or in claws, and allows stumps. It is false
    /// unless a plan sets it, and copies made through with keep it.
    /// </summary>
    public bool WalksOnArms { get; init; }
}
