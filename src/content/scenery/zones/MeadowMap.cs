/*
 * Lays out zone 1, which has no zone before it: its origin is the world's zero point and its scale
 * is 1, so map and world distances agree. The clearings and trails form loops of walkable ground,
 * from which Terrain derives the land, the cliffs and the room left for plants. Exit matters
 * beyond this map, because the north shore and the next zone's origin both follow from it.
 */
namespace Tarnholt.Content;

/// <summary>Zone 1: a fern meadow that loops around a pond, with the home nest and the cave near the beach.</summary>
internal sealed class MeadowMap() : ZoneMap(1, 1, null)
{
    private static readonly Prop Tuft = Plants.Tuft("#6DB84A");
    private static readonly Prop Fern = Plants.Fern("#4FAE52");
    private static readonly Prop Tree = Plants.Broadleaf("#58B04E");
    private static readonly Prop Boulder = Rocks.Boulder("#A9ADB5", top: "#8CC263");
    private static readonly Prop Reeds = Plants.Reeds("#7DB85A");
    private static readonly Prop Palm = Plants.Palm("#4FAE52");

    public Disc Beach { get; } = new(0, 4, 5);
    public override Disc Home { get; } = new(0, 22, 9.5f);
    public Disc CaveYard { get; } = new(-16, 28, 5);
    public Disc Ferns { get; } = new(17, 34, 7.5f);
    public Disc NestHollow { get; } = new(23, 52, 6);
    public Disc Crossing { get; } = new(-1, 43, 7.5f);
    public Disc Pondside { get; } = new(-20, 50, 7.5f);
    public Disc Pasture { get; } = new(6, 67, 9);
    public Disc Lair { get; } = new(-19, 70, 8);

    /// <summary>Where the cave stands, just north of its yard.</summary>
    public Disc CaveSite { get; } = new(-17, 34, 4);

    public override Vector2 Exit => new(4, 83);

    public override Shape[] Clearings => [Beach, Home, CaveYard, Ferns, NestHollow, Crossing, Pondside, Pasture, Lair];

    public override Trail[] Roads =>
        [
            Way(Beach, new(1.5f, 11), Home, new(1, 33), Crossing, new(-2, 55), new(3, 62), Pasture, new(4, 76), Exit),
            Way(Home, new(-9, 24), CaveYard),
            Way(Home, new(10, 26), Ferns, new(23, 43), NestHollow),
            Way(Crossing, new(-11, 44), Pondside),
        ];

    /// <summary>
    /// Gaps are walkable but count as no road, so cover may grow on them. The last one is the way
    /// into Lair, which no road reaches.
    /// </summary>
    public override Trail[] Gaps =>
        [Way(Ferns, Crossing), Way(NestHollow, new(19, 63), Pasture), Way(Pondside, new(-23, 60), Lair)];

    /// <summary>
    /// The first two discs make one pond: their centres are 4.2 apart and their radii add up to
    /// 6.2. The third is a pond of its own. Walkable ground ends 0.6 short of the water.
    /// </summary>
    public override Shape[] Pools => [new Disc(9, 51, 3.6f), new Disc(12, 54, 2.6f), new Disc(-11, 57, 3.2f)];

    public override Disc[] Sites => [BaseSite, CaveSite];

    /// <summary>
    /// Landmarks are stamped at height 0 without the checks that Plant makes. That is why lily pads
    /// and reeds are listed here: Plant refuses points in a pool or close to its rim. Terraces keep
    /// away from landmarks by themselves, through Built.
    /// </summary>
    public override Landmark[] Landmarks =>
        [
            new(Palm, -6.3f, 6, 10),
            new(Palm, 6.6f, 8, 170),
            new(Plants.Log, -3.6f, -1.4f, 20),
            new(Plants.LilyPad, 8, 50),
            new(Plants.LilyPad, 11.5f, 53.5f, 120),
            new(Plants.LilyPad, -11, 57.5f, 60),
            new(Reeds, 6, 52.5f),
            new(Reeds, 13.8f, 52),
            new(Reeds, -13.4f, 58.5f),
            new(Plants.Stump, 20.5f, 31),
            new(Boulder, 11, 70, 40),
            new(Rocks.Skeleton, -20, 80, 8),
        ];

    /// <summary>
    /// The terrace's edge wanders with the noise, from 4.5 * 0.75 = 3.4 to 4.5 * 1.95 = 8.8 units
    /// past the open ground. Woods may start at 2.6, so trees can stand both below the cliff and on
    /// top of it.
    /// </summary>
    public override Theme Theme { get; } =
        new()
        {
            Ground = "#8FCB5A",
            Patch = "#9DD466",
            Wild = "#6CB053",
            Path = "#E3CE8F",
            Shore = "#EFE0A8",
            Strata = ["#A9805A", "#C29868"],
            Terraces = [new(4.5f, 1.6f, "#7CBF56")],
            Cover =
            [
                Tuft,
                Tuft,
                Tuft,
                Tuft,
                Plants.Flower("#FFFFFF"),
                Plants.Flower("#FFD95A"),
                Plants.Flower("#FF9FC0"),
                Rocks.Pebbles("#BFC3C4"),
                Plants.Tuft("#A9DB6E"),
            ],
            Verge =
            [
                Fern,
                Fern,
                Fern,
                Plants.Fern("#7CC852"),
                Plants.Bush("#4C9F4E"),
                Plants.Bush("#5FB552", berries: "#F2564B"),
                Boulder,
                Plants.Mushrooms("#F2564B"),
            ],
            Woods =
            [
                Tree,
                Tree,
                Plants.Broadleaf("#7CC24E"),
                Plants.Broadleaf("#3F9B58"),
                Plants.Cycad("#3F9B58"),
                Palm,
            ],
        };
}
