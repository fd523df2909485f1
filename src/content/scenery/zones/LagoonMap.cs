/*
 * Lays out zone 3 as banks of open ground with the sea between them: there are no pools, and the
 * lagoon appears because the theme lets the land reach only a little way past the clearings and
 * trails. Clearings, roads and gaps merge into the walkable ground, and only the roads are also
 * drawn as paths. Moving a disc therefore moves the shoreline around it too.
 */
namespace Tarnholt.Content;

/// <summary>Zone 3: a ring of sand banks around a lagoon, hemmed with mangroves.</summary>
internal sealed class LagoonMap(ZoneMap previous) : ZoneMap(3, 1.6f, previous)
{
    private static readonly Prop Palm = Plants.Palm("#4FB868");
    private static readonly Prop Mangrove = Plants.Mangrove("#3FA578");
    private static readonly Prop Coral = Plants.Coral("#FF8F73");
    private static readonly Prop Boulder = Rocks.Boulder("#A3B5BC");
    private static readonly Prop Fern = Plants.Fern("#58BC6E");

    public override Disc Home { get; } = new(0, 14, 9);
    public Disc Shallows { get; } = new(-22, 23, 7.5f);
    public Disc Spit { get; } = new(23, 24, 7.5f);
    public Disc Heart { get; } = new(1, 42, 7);
    public Disc Mangroves { get; } = new(-27, 47, 8);
    public Disc Reef { get; } = new(28, 47, 8);
    public Disc Strand { get; } = new(4, 68, 9);
    public Disc WestLair { get; } = new(-25, 72, 7.5f);
    public Disc EastLair { get; } = new(30, 72, 7.5f);

    /// <summary>The nook by the bridge, and where the cave stands in it.</summary>
    public Disc CaveYard { get; } = new(-11, 7, 4.5f);
    public Disc CaveSite { get; } = new(-13, 11.4f, 3.6f);

    public override Vector2 Exit => new(6, 85);

    /// <summary>
    /// CaveYard has no trail of its own. Its centre is 13.04 from that of Home and their radii add
    /// up to 13.5, so the two just overlap and the union's blend widens the neck. Moving either one
    /// apart can cut the nook off.
    /// </summary>
    public override Shape[] Clearings =>
        [Home, CaveYard, Shallows, Spit, Heart, Mangroves, Reef, Strand, WestLair, EastLair];

    public override Trail[] Roads => [Way(Vector2.Zero, Home, new(-2, 29), Heart, new(4, 55), Strand, Exit)];

    /// <summary>
    /// These are the ways to the side banks and both lairs. EastLair's centre is 26 from Strand's
    /// while their radii add up to 16.5, so it is reached through Reef, not from Strand.
    /// </summary>
    public override Trail[] Gaps =>
        [
            Way(Home, new(-13, 15), Shallows, new(-28, 35), Mangroves, new(-28, 60), WestLair),
            Way(Home, new(13, 16), Spit, new(29, 35), Reef, new(32, 60), EastLair),
            Way(Mangroves, new(-14, 46), Heart),
            Way(Reef, new(15, 47), Heart),
        ];

    public override Disc[] Sites => [BaseSite, CaveSite, CaveYard with { Radius = 2.5f }];

    public override Landmark[] Landmarks =>
        [
            new(Palm, -6, 21.5f, 200),
            new(Palm, 7, 21, 0),
            new(Palm, 9.5f, 74, 30, 1.1f),
            new(Palm, -2.5f, 74.5f, 190),
            new(Rocks.Skeleton, 30, 81, 185),
            new(Plants.Log, 25, 20, 35),
            new(Boulder, -30, 50, 0),
        ];

    /// <summary>
    /// With a Hinterland of 3.1 and a wobble of 45%, the shore lies roughly 1.7 to 4.5 past the
    /// open ground. No terraces are set, so Strata colours just the sea bank and HeightAt gives 0
    /// everywhere.
    /// </summary>
    public override Theme Theme { get; } =
        new()
        {
            Ground = "#EFE0A8",
            Patch = "#E7D596",
            Wild = "#A5D07C",
            Path = "#F8EEC8",
            Shore = "#F6EBC0",
            Strata = ["#CDB47E", "#DEC994"],
            Hinterland = 3.1f,
            Cover =
            [
                Rocks.Starfish("#FF8F73"),
                Rocks.Shell,
                Rocks.Pebbles("#CDBF9C"),
                Plants.Tuft("#A9C96E"),
                Plants.Tuft("#A9C96E"),
                Rocks.Pebbles("#FFFFFF"),
            ],
            Verge =
            [
                Fern,
                Fern,
                Coral,
                Plants.Reeds("#7DB85A"),
                Plants.Bush("#4FB078", berries: "#FF8F73"),
                Boulder,
                Palm,
            ],
            Woods = [Palm, Palm, Plants.Cycad("#3FA578")],
            Afloat = [Mangrove, Mangrove, Plants.LilyPad, Plants.LilyPad, Coral, Boulder],
        };
}
