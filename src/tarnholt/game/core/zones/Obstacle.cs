namespace Tarnholt;

/// <summary>A barrier that can tell the player which level gets past it.</summary>
public sealed class Obstacle : Component
{
    private static readonly ColliderRegistry<Obstacle> _identifierDict = new();

    internal Collider? _col = null;
    internal int _requireLevel = -1;

    /// <summary>-1 when no level opens it.</summary>
    public int RequireLevel => _requireLevel;

    public static Obstacle? Identify(Collider? collider) => _identifierDict.Find(collider);

    protected override void OnCreated() => _identifierDict.Add(_col, this);
}
