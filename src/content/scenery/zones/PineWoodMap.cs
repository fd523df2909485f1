/*
 * Lays out one zone as data for its ZoneMap base: round clearings, the trails that join them,
 * water, sites, landmarks and a colour theme. The named discs are set once, and Clearings, Roads,
 * Gaps and Sites are put together from them on each read, so moving a disc also moves the ends of
 * its trails. Bends, pools and landmarks are bare coordinates that do not follow, and have to be
 * moved by hand.
 */
namespace Tarnholt.Content;

/// <summary>Zone 4: a track through a pine wood, past a car park, a camp site and a lake, to the rangers' lodge.</summary>
internal sealed class PineWoodMap(ZoneMap previous) : ZoneMap(4, 1.75f, previous)
{
    private static readonly Prop Pine = Plants.Pine("#3F8A6B");
    private static readonly Prop Tuft = Plants.Tuft("#559868");
    private static readonly Prop Fern = Plants.Fern("#58A860");
    /// <summary>
    /// One prop serves two landmarks, at the camp site and by the lake, so a new colour shows in
    /// both.
    /// </summary>
    private static readonly Prop RedTent = Camp.Tent("#F2664B");

    public override Disc Home { get; } = new(0, 14, 9.5f);

    /// <summary>The nook beside the base where the upgrader stands.</summary>
    public Disc Grove { get; } = new(-15, 19, 5);
    public Disc CarPark { get; } = new(20, 27, 8);
    public Disc Campsite { get; } = new(-3, 42, 10.5f);
    public Disc Picnic { get; } = new(-27, 39, 7);
    public Disc Lakeside { get; } = new(25, 53, 7.5f);
    public Disc Lodge { get; } = new(3, 69, 8.5f);
    public Disc Lair { get; } = new(-24, 65, 8);

    public override Vector2 Exit => new(-2, 87);

    public override Shape[] Clearings => [Home, Grove, CarPark, Campsite, Picnic, Lakeside, Lodge, Lair];

    /// <summary>
    /// The first road runs from the zone's own origin to Exit. Each side road starts at a clearing
    /// on it (Home, Campsite or CarPark); without that, its far end would be cut off from the
    /// roads.
    /// </summary>
    public override Trail[] Roads =>
        [
            Way(Vector2.Zero, Home, new(11, 19), CarPark, new(11, 36), Campsite, new(1, 56), Lodge, new(-2, 78), Exit),
            Way(Home, Grove),
            Way(Campsite, new(-16, 38), Picnic),
            Way(CarPark, new(27, 39), Lakeside),
        ];

    /// <summary>
    /// No road leads to Lair: the last gap, from Picnic, is its one link. The first gap is a short
    /// cut from Home to Campsite that misses the car park.
    /// </summary>
    public override Trail[] Gaps =>
        [Way(Home, new(-3, 28), Campsite), Way(Lakeside, new(17, 66), Lodge), Way(Picnic, new(-29, 52), Lair)];

    /// <summary>
    /// The two discs make one lake: their centres lie about 6.1 apart, less than the 7.2 of their
    /// radii together.
    /// </summary>
    public override Shape[] Pools => [new Disc(14, 53, 4.2f), new Disc(15, 47, 3)];

    /// <summary>
    /// The copy shrinks the site to half of Grove's radius, while the clearing itself keeps its 5.
    /// </summary>
    public override Disc[] Sites => [BaseSite, Grove with { Radius = 2.5f }];

    public override Landmark[] Landmarks =>
        [
            new(Camp.Signpost, 3.6f, 5),
            new(Camp.Jeep("#FFC94A"), 21, 35, 10, 0.85f),
            new(Camp.Jeep("#5FA8E8"), 28, 26, 80, 0.85f),
            new(Camp.Crates, 25, 21, 30, 0.8f),
            new(Camp.Fire, -6, 45, 0, 0.85f),
            new(RedTent, -11, 49, -35),
            new(Camp.Tent("#5FA8E8"), -5.5f, 52, -5),
            new(Camp.Tent("#FFC94A"), 6, 47, 40),
            new(Camp.PicnicTable, -31, 43, 30, 0.85f),
            new(Camp.PicnicTable, -24, 45, -20, 0.85f),
            new(RedTent, 31, 58, 35),
            new(Plants.LilyPad, 14, 52),
            new(Camp.Cabin, 7, 78.5f, 15, 1.1f),
            new(Camp.Lookout, -6.5f, 73),
            new(Camp.Cabin, -26, 74.5f, -12),
        ];

    /// <summary>
    /// Repeats in a list add weight: an even draw from Woods would give Pine three times in six.
    /// </summary>
    public override Theme Theme { get; } =
        new()
        {
            Ground = "#6FAE7A",
            Patch = "#7DB981",
            Wild = "#4F916F",
            Path = "#C9AE84",
            Shore = "#C9C6AE",
            Strata = ["#7D8590", "#9AA2AA"],
            Pool = ("#C9C6AE", "#8CD0DC", "#56A8C8"),
            Terraces = [new(5, 1.7f, "#5C9E72")],
            Cover =
            [
                Tuft,
                Tuft,
                Tuft,
                Plants.Flower("#F2F0E6"),
                Plants.Flower("#B99AF2"),
                Rocks.Pebbles("#A9ADB5"),
                Plants.Mushrooms("#D98A4A"),
            ],
            Verge =
            [
                Fern,
                Fern,
                Plants.Bush("#3F8A62"),
                Plants.Bush("#4F9A62", berries: "#7A8CF2"),
                Rocks.Boulder("#9AA2AA"),
                Plants.Stump,
                Plants.Log,
            ],
            Woods = [Pine, Pine, Pine, Plants.Pine("#2F7A66"), Plants.Pine("#559E66"), Plants.Broadleaf("#E0B24A")],
            WoodDensity = 0.9f,
        };
}
