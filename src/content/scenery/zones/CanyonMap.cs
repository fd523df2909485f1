/*
 * Lays out zone 2 as plain data, which Terrain turns into distance fields and ZoneModel into
 * meshes. One map unit is 1.3 world units, so the strait before the zone is 9 * 1.3 = 11.7 world
 * units wide. The discs and the theme are made once, while the arrow-bodied lists are built anew
 * at each read.
 */
namespace Tarnholt.Content;

/// <summary>Zone 2: gorges of red rock that wind around the ring of ancient stones.</summary>
internal sealed class CanyonMap(ZoneMap previous) : ZoneMap(2, 1.3f, previous)
{
    private static readonly Prop Cactus = Plants.Cactus("#5FAE72");
    private static readonly Prop Boulder = Rocks.Boulder("#C47A55");
    private static readonly Prop Hoodoo = Rocks.Hoodoo("#B86F4F", "#E8B47E");
    private static readonly Prop Crystals = Rocks.Crystals("#5FD3C4");
    private static readonly Prop Tuft = Plants.Tuft("#BFA85A");

    public override Disc Home { get; } = new(0, 15, 9);
    public Disc Stones { get; } = new(-2, 39, 9.5f);
    public Disc Flats { get; } = new(21, 24, 8);
    public Disc Gulch { get; } = new(-22, 22, 7);
    public Disc Boneyard { get; } = new(-25, 47, 8);
    public Disc Oasis { get; } = new(23, 47, 8.5f);
    public Disc Basin { get; } = new(-6, 65, 9);
    public Disc Lair { get; } = new(21, 71, 8);

    public override Vector2 Exit => new(-8, 84);

    public override Shape[] Clearings => [Home, Stones, Flats, Gulch, Boneyard, Oasis, Basin, Lair];

    /// <summary>
    /// The path breaks off at the stones: it ends 7.1 units south of their centre and resumes 8
    /// north of it. Both ends lie inside the clearing of 9.5 but outside the site of 5.5, so no
    /// path is drawn across the ring.
    /// </summary>
    public override Trail[] Roads =>
        [
            Way(Vector2.Zero, Home, new(1, 26), new(-1, 32)),
            Way(new(-2, 47), new(-2, 55), Basin, new(-8, 76), Exit),
            Way(Home, new(12, 17), Flats, new(25, 35), new(21, 44)),
            Way(Home, new(-12, 16), Gulch, new(-27, 34), Boneyard),
        ];

    public override Trail[] Gaps =>
        [Way(Stones, new(10, 44), Oasis), Way(Boneyard, new(-20, 61), Basin), Way(new(19, 50), new(17, 60), Lair)];

    public override Shape[] Pools => [new Disc(29, 51, 3.4f)];

    /// <summary>
    /// The smaller disc keeps strewn props out of the ring's middle without closing it to walkers.
    /// Cover needs Built above 0.9, so it starts about 6.4 from the centre.
    /// </summary>
    public override Disc[] Sites => [BaseSite, Stones with { Radius = 5.5f }];

    public override Landmark[] Landmarks =>
        [
            new(Rocks.Skeleton, -27, 57, -12, 1.2f),
            new(Plants.Palm("#5FAE72"), 33, 54, 160),
            new(Plants.Palm("#6FBE62"), 27.5f, 56, 20),
            new(Crystals, -10.5f, 46.5f),
            new(Crystals, 6, 47.5f, 70, 1.2f),
            new(Hoodoo, 22, 81, 0, 1.4f),
            new(Cactus, 25, 21, 20),
            new(Boulder, -1, 69, 80),
        ];

    /// <summary>
    /// The second terrace nests in the first because both its start and its height are greater;
    /// keep both rising when adding a step.
    /// </summary>
    public override Theme Theme { get; } =
        new()
        {
            Ground = "#E3A566",
            Patch = "#EAB378",
            Wild = "#CC8858",
            Path = "#F3D09A",
            Shore = "#EFC890",
            Strata = ["#A85E45", "#D9925F", "#B86F4F"],
            Pool = ("#9CC46A", "#8FE3D8", "#5FD3C4"),
            Terraces = [new(1.5f, 1.5f, "#C97F54"), new(4.2f, 3.6f, "#D9905C")],
            Cover =
            [
                Tuft,
                Tuft,
                Rocks.Pebbles("#C47A55"),
                Rocks.Pebbles("#F0CC9A"),
                Rocks.Pebbles("#B86F4F"),
                Rocks.Bones,
                Plants.Flower("#5FD3C4"),
            ],
            Verge = [Boulder, Boulder, Plants.Bush("#A3A857"), Plants.Fern("#8FB06A"), Crystals],
            Woods = [Cactus, Cactus, Hoodoo, Boulder, Plants.DeadTree("#8A5A3A"), Plants.Bush("#A3A857")],
            WoodDensity = 0.42f,
        };
}
