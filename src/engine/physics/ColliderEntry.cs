namespace Quorvane.Engine;

/// <summary>What the broad phase and the contacts remember about one collider.</summary>
internal sealed class ColliderEntry(Collider collider)
{
    public readonly Collider Collider = collider;

    /// <summary>New at each enabling and 0 while disabled, so a contact can tell that it is out of date.</summary>
    public int Id;

    public Shape Shape;
    public int Layer;
    public bool IsTrigger;

    /// <summary>A copy of the collider's setting, so that looking for projectiles does not visit every collider.</summary>
    public bool IsSwept;
    public SpatialGrid<ColliderEntry>? Grid;
    public CellRange Cells;

    /// <summary>The collider has changed since its shape was measured.</summary>
    public bool IsStale;

    /// <summary>The contact search that was next when it last changed.</summary>
    public int MovedBefore;

    /// <summary>It has changed since its contacts were looked for.</summary>
    public bool HasMoved => MovedBefore == BroadPhase.NextSearch;

    /// <summary>Where a swept collider was when its contacts were last looked for.</summary>
    public Vector3? SweepStart;
}
