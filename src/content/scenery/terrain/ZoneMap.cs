namespace Tarnholt.Content;

/// <summary>A prop that is placed by hand, in map units.</summary>
internal sealed record Landmark(Prop Prop, float X, float Z, float Yaw = 0, float Size = 1)
{
    public Vector2 Position => new(X, Z);
}

/// <summary>
/// The hand-drawn plan of one zone, in map units of its own: the way in is at (0, 0) and north is +Z. The screen is about
/// 15 of them wide when the player has the zone's level.
/// </summary>
internal abstract class ZoneMap(int number, float scale, ZoneMap? previous)
{
    /// <summary>The width of the strait before each zone but the first, which a bridge spans.</summary>
    public const float Strait = 9;

    public const float BridgeWidth = 5.4f;

    public int Number { get; } = number;

    /// <summary>World units per map unit.</summary>
    public float Scale { get; } = scale;

    /// <summary>Where the way in lies in the world: the north end of the zone's bridge.</summary>
    public Vector3 Origin { get; } =
        previous is null ? Vector3.Zero : previous.At(previous.Exit) + Vec.Forward * (Strait * scale);

    /// <summary>Where the way out meets the north shore.</summary>
    public abstract Vector2 Exit { get; }

    public abstract Theme Theme { get; }

    /// <summary>The clearing around the main base.</summary>
    public abstract Disc Home { get; }

    /// <summary>Where the main base and its hatcher stand: a little north-west of the middle of home.</summary>
    public Disc BaseSite => new(Home.X - 1.5f, Home.Z + 2, 3);

    /// <summary>The places to meet and fight in.</summary>
    public abstract Shape[] Clearings { get; }

    /// <summary>The ways between the clearings, which are drawn as trodden paths.</summary>
    public abstract Trail[] Roads { get; }

    /// <summary>Ways that are open but not drawn.</summary>
    public virtual Trail[] Gaps => [];

    public virtual Shape[] Pools => [];

    public virtual Landmark[] Landmarks => [];

    /// <summary>A room that is open to the sky, with a tiled floor and low walls.</summary>
    public virtual Plot? Hall => null;

    /// <summary>Ground that is kept bare of cliffs and trees for a building that stands at a clearing's edge.</summary>
    public virtual Disc[] Sites => [];

    /// <summary>The world position of a map point, or of a point that lies some map units east and north of it.</summary>
    public Vector3 At(Vector2 point, float east = 0, float north = 0) =>
        Origin + (point + new Vector2(east, north)).OnGround() * Scale;

    public Vector3 At(float x, float z) => At(new Vector2(x, z));

    public Vector2 ToMap(Vector3 world) => (world - Origin).XZ() / Scale;

    protected static Trail Way(params Vector2[] points) => new(3.1f, points);
}
