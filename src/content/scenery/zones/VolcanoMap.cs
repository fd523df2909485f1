/*
 * Lays out the lava zone as data for its ZoneMap base. A central road climbs from Home over Ford
 * and Lair to WorldsEnd, and a looser way on each side leaves Home's neighbours and comes back to
 * Ford. The lava is drawn between these ways, by coordinates that know nothing of the trails, so a
 * change to either has to be checked against the other. The nooks near the start overlap Home and
 * need no trail.
 */
namespace Tarnholt.Content;

/// <summary>Zone 6: ash fields between rivers of lava, which climb to the foot of the volcano and the world's end.</summary>
internal sealed class VolcanoMap(ZoneMap previous) : ZoneMap(6, 2, previous)
{
    private static readonly Prop Basalt = Rocks.Basalt("#4A3B55");
    private static readonly Prop Boulder = Rocks.Boulder("#574658");
    private static readonly Prop DeadTree = Plants.DeadTree("#33283C");

    public override Disc Home { get; } = new(0, 14, 9.5f);
    public Disc Ashes { get; } = new(-22, 26, 8.5f);
    public Disc Vents { get; } = new(22, 27, 8.5f);
    public Disc Ford { get; } = new(0, 43, 8);
    public Disc Giants { get; } = new(-25, 53, 9.5f);
    public Disc Columns { get; } = new(26, 53, 8.5f);
    public Disc Lair { get; } = new(0, 70, 9.5f);

    /// <summary>The last spot that can be reached.</summary>
    public Disc WorldsEnd { get; } = new(22, 82, 4);

    /// <summary>The nook by the bridge, and where the cave stands in it.</summary>
    public Disc CaveYard { get; } = new(-11, 7, 4.5f);
    public Disc CaveSite { get; } = new(-13, 11.4f, 3.6f);

    /// <summary>The nook across from it, and where the upgrader stands.</summary>
    public Disc UpgraderYard { get; } = new(11.5f, 7, 4.5f);
    public Disc UpgraderSite { get; } = new(12.5f, 10.4f, 2.5f);

    /// <summary>
    /// This point lies on the rim of WorldsEnd, 4 above its centre, which is also its radius. The
    /// main road stops at WorldsEnd and does not name Exit.
    /// </summary>
    public override Vector2 Exit => new(22, 86);

    public override Shape[] Clearings =>
        [Home, CaveYard, UpgraderYard, Ashes, Vents, Ford, Giants, Columns, Lair, WorldsEnd];

    public override Trail[] Roads =>
        [
            Way(Vector2.Zero, Home, new(-1.5f, 29), Ford, new(1, 56), Lair, new(14, 74), WorldsEnd),
            Way(Home, new(-13, 17), Ashes),
            Way(Home, new(13, 18), Vents),
        ];

    /// <summary>
    /// Giants and Columns are on no road, so these two ways are their links. Each starts where a
    /// side road ends, at Ashes or Vents.
    /// </summary>
    public override Trail[] Gaps =>
        [Way(Ashes, new(-27, 39), Giants, new(-12, 46), Ford), Way(Vents, new(28, 40), Columns, new(13, 46), Ford)];

    /// <summary>
    /// The ends of the rivers leave room for the ways. The gap from Giants turns at (-12, 46),
    /// between river ends at (-18, 39) and (-8, 56), and the one from Columns does the same at (13,
    /// 46), between (19, 40) and (9, 55). A longer river would run into them.
    /// </summary>
    public override Shape[] Pools =>
        [
            new Trail(2.1f, new(-8, 30), new(-12, 36), new(-18, 39)),
            new Trail(2.1f, new(7, 29), new(11, 37), new(19, 40)),
            new Trail(2, new(-9, 87), new(-14, 77), new(-14, 66), new(-8, 56)),
            new Trail(2, new(9, 55), new(14, 63), new(22, 68)),
            new Disc(9, 85, 3),
        ];

    /// <summary>
    /// The copies with a radius of 2.5 take just the middle of each yard, and the yards keep their
    /// 4.5 as clearings.
    /// </summary>
    public override Disc[] Sites =>
        [BaseSite, CaveSite, UpgraderSite, CaveYard with { Radius = 2.5f }, UpgraderYard with { Radius = 2.5f }];

    public override Landmark[] Landmarks =>
        [
            new(Rocks.Volcano, 0, 92),
            new(Rocks.Skeleton, -26, 65, 10, 1.3f),
            new(Rocks.Vent, 27, 31),
            new(Rocks.Vent, 18, 21, 0, 0.7f),
            new(Basalt, 31, 57),
            new(DeadTree, -28, 29),
            new(Camp.Signpost, 22, 86.5f, 0, 1.2f),
        ];

    /// <summary>
    /// Some colours recur on purpose of a match: the shore has the boulders' colour, and the upper
    /// terrace has that of the ground. Change such pairs together.
    /// </summary>
    public override Theme Theme { get; } =
        new()
        {
            Ground = "#6A5560",
            Patch = "#76606A",
            Wild = "#4E3E52",
            Path = "#927878",
            Shore = "#574658",
            Strata = ["#3D3048", "#7A4A48", "#4A3B55"],
            Pool = ("#B8402E", "#FF7A2E", "#FFC23E"),
            Terraces = [new(2.4f, 1.4f, "#5C4A5C"), new(5.5f, 3.4f, "#6A5560")],
            Cover =
            [
                Rocks.Ember,
                Rocks.Pebbles("#4A3B55"),
                Rocks.Pebbles("#8C7680"),
                Rocks.Pebbles("#4A3B55"),
                Plants.Tuft("#A8705A"),
                Rocks.Bones,
            ],
            Verge = [Boulder, Boulder, Basalt, Rocks.Crystals("#FF9A2E"), Plants.Fern("#B8503E")],
            Woods = [Basalt, Basalt, DeadTree, DeadTree, Rocks.Vent, Boulder],
            WoodDensity = 0.5f,
        };
}
