/*
 * Chains the zone maps, each built from the one before it. Static initialisers run in textual
 * order, so a map moved above the one it uses would receive null.
 */
namespace Tarnholt.Content;

/// <summary>The six zones of Tarnholt, from south to north.</summary>
internal static class Island
{
    public const float SeaLevel = -1.3f;

    public static readonly Color SeaColor = "#4FB6D4";

    public static MeadowMap Meadow { get; } = new();

    public static CanyonMap Canyon { get; } = new(Meadow);

    public static LagoonMap Lagoon { get; } = new(Canyon);

    public static PineWoodMap PineWood { get; } = new(Lagoon);

    public static StationMap Station { get; } = new(PineWood);

    public static VolcanoMap Volcano { get; } = new(Station);

    /// <summary>
    /// Landscape finds a zone's meshes at its Number less one, so this order must follow the
    /// numbers.
    /// </summary>
    public static ZoneMap[] Zones { get; } = [Meadow, Canyon, Lagoon, PineWood, Station, Volcano];
}
