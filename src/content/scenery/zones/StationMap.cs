/*
 * Lays out the snow zone as data for its ZoneMap base, with a hall that the main road runs
 * through. Discs are set once and named again in the clearings, trails and sites, so one change
 * reaches them all, while landmarks keep coordinates of their own. The two nooks near the start
 * have no trail, because their discs overlap Home. The hall's two ends are named as discs but are
 * not among the clearings.
 */
namespace Tarnholt.Content;

/// <summary>Zone 5: snow fields around a research station, whose great hall lies across the way north.</summary>
internal sealed class StationMap(ZoneMap previous) : ZoneMap(5, 1.85f, previous)
{
    /// <summary>
    /// Snow has to stay above Pine and Boulder. Static fields are set in the order they are
    /// written, and both props read this colour while they are being made.
    /// </summary>
    private static readonly Color Snow = "#F7FBFF";
    private static readonly Prop Pine = Plants.Pine("#4F8A8A", Snow);
    private static readonly Prop Boulder = Rocks.Boulder("#8E9DBC", Snow);
    private static readonly Prop Ice = Rocks.Crystals("#9FD4F0");

    public override Disc Home { get; } = new(0, 14, 9.5f);
    public Disc Drifts { get; } = new(-22, 24, 8);
    public Disc Depot { get; } = new(22, 25, 8);
    public Disc Yard { get; } = new(0, 37, 8);
    public Disc Array { get; } = new(28, 49, 7);
    public Disc Lair { get; } = new(-29, 50, 8);

    /// <summary>The two ends of the hall.</summary>
    public Disc LabWest { get; } = new(-8, 65, 6);
    public Disc LabEast { get; } = new(8, 65, 6);

    /// <summary>The nook by the bridge, and where the cave stands in it.</summary>
    public Disc CaveYard { get; } = new(-11, 7, 4.5f);
    public Disc CaveSite { get; } = new(-13, 11.4f, 3.6f);

    /// <summary>The nook across from it, and where the upgrader stands.</summary>
    public Disc UpgraderYard { get; } = new(11.5f, 7, 4.5f);
    public Disc UpgraderSite { get; } = new(12.5f, 10.4f, 2.5f);

    public override Vector2 Exit => new(0, 88);

    public override Plot Hall { get; } = new(0, 64, 32, 24);

    public override Shape[] Clearings => [Home, CaveYard, UpgraderYard, Drifts, Depot, Yard, Array, Lair];

    /// <summary>
    /// The last road closes a loop of Home, Yard and Depot. No road leads to Drifts or Lair, which
    /// hang on the gaps.
    /// </summary>
    public override Trail[] Roads =>
        [
            Way(Vector2.Zero, Home, new(1.5f, 26), Yard, new(0, 46), Exit),
            Way(Home, new(13, 17), Depot, new(28, 36), Array),
            Way(Yard, Depot),
        ];

    public override Trail[] Gaps => [Way(Home, new(-13, 16), Drifts, new(-29, 36), Lair), Way(Drifts, Yard)];

    public override Shape[] Pools => [new Disc(-14, 42, 3.4f)];

    public override Disc[] Sites =>
        [BaseSite, CaveSite, UpgraderSite, CaveYard with { Radius = 2.5f }, UpgraderYard with { Radius = 2.5f }];

    /// <summary>
    /// Pairs of beacons flank the main road at y 5 and y 49. The row of tanks breaks off between x
    /// -7 and 7 to let the same road through the hall.
    /// </summary>
    public override Landmark[] Landmarks =>
        [
            new(Station.Beacon, -3.4f, 5),
            new(Station.Beacon, 3.4f, 5),
            new(Station.Beacon, -4, 49),
            new(Station.Beacon, 4, 49),
            new(Station.Hut, 8, 44, 25),
            new(Station.Dome, -7.5f, 45),
            new(Station.Hut, 31, 24, 70),
            new(Station.Barrels, 19, 19.5f),
            new(Camp.Crates, 21, 33, 20, 0.85f),
            new(Camp.Jeep("#FF7A45"), 27.5f, 19, 130, 0.85f),
            new(Station.Dish, 25, 56.5f, -20),
            new(Station.Dish, 32.5f, 55, 20, 1.2f),
            new(Ice, -31, 59, 0, 1.8f),
            .. new[] { -13f, -10, -7, 7, 10, 13 }.Select(x => new Landmark(Station.Tank, x, 74)),
            new(Station.Desk, -14.2f, 59, -90),
            new(Station.Desk, 14.2f, 59, 90),
            new(Station.Desk, -9, 54.2f, 0, 0.8f),
            new(Station.Barrels, 13.5f, 54.5f, 0, 0.8f),
        ];

    public override Theme Theme { get; } =
        new()
        {
            Ground = "#E4EEF6",
            Patch = "#F1F7FC",
            Wild = "#C9D9EC",
            Path = "#B9C8E0",
            Shore = Snow,
            Strata = ["#7F96C0", "#A9C6E4"],
            Pool = (Snow, "#C4ECF6", "#9FD8F0"),
            Terraces = [new(2.6f, 1.4f, "#E9F2FA"), new(6, 3.2f, Snow)],
            Cover = [Rocks.Drift(Snow), Rocks.Pebbles("#A9B8D2"), Plants.Tuft("#9DB8C0"), Rocks.Drift(Snow)],
            Verge = [Boulder, Boulder, Ice, Plants.Bush("#C4DCE4"), Pine],
            Woods = [Pine, Pine, Pine, Boulder, Plants.DeadTree("#6B6A80")],
            WoodDensity = 0.55f,
            Afloat = [Rocks.Floe],
        };
}
