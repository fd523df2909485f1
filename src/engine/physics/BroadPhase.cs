namespace Quorvane.Engine;

/// <summary>
/// Files enabled colliders by layer and place. Colliders report their own changes, so those that stand still cost nothing.
/// </summary>
internal static class BroadPhase
{
    private const float CellSize = 8f;

    private static readonly LayerGrids Solids = new();
    private static readonly LayerGrids Triggers = new();
    private static readonly List<ColliderEntry> Stale = [];
    private static int _lastId;

    /// <summary>The colliders that have changed since the last contact search.</summary>
    public static List<ColliderEntry> Moved { get; } = [];

    /// <summary>Counts the contact searches, so that one step can forget what has moved without visiting it.</summary>
    public static int NextSearch { get; private set; } = 1;

    public static void Add(ColliderEntry entry)
    {
        entry.Id = ++_lastId;
        entry.SweepStart = null;
        Invalidate(entry);
    }

    public static void Remove(ColliderEntry entry)
    {
        entry.Id = 0;
        Unfile(entry);
    }

    public static void Invalidate(ColliderEntry entry)
    {
        if (entry.Id == 0 || entry.IsStale)
            return;
        entry.IsStale = true;
        Stale.Add(entry);
    }

    /// <summary>Measures and refiles whatever has changed.</summary>
    public static void Refresh()
    {
        foreach (var entry in Stale)
        {
            entry.IsStale = false;
            if (entry.Id == 0)
                continue;
            File(entry);
            if (!entry.HasMoved)
                Moved.Add(entry);
            entry.MovedBefore = NextSearch;
        }
        Stale.Clear();
    }

    /// <summary>Replaces the list's content with the colliders on those layers that may touch the box.</summary>
    public static void Collect(Vector3 min, Vector3 max, int solidLayers, int triggerLayers, List<ColliderEntry> found)
    {
        found.Clear();
        Solids.Collect(min, max, solidLayers, found);
        Triggers.Collect(min, max, triggerLayers, found);
    }

    /// <summary>After a contact search: nothing has moved since.</summary>
    public static void ForgetMoved()
    {
        Moved.Clear();
        NextSearch++;
    }

    public static void Reset()
    {
        Solids.Clear();
        Triggers.Clear();
        Stale.Clear();
        ForgetMoved();
    }

    private static void File(ColliderEntry entry)
    {
        var collider = entry.Collider;
        entry.Shape = collider.MeasureShape();
        entry.Layer = collider.Object.Layer;
        entry.IsTrigger = collider.IsTrigger;

        var grid = (entry.IsTrigger ? Triggers : Solids).Of(entry.Layer);
        var cells = grid.Cover(entry.Shape.Min.XZ(), entry.Shape.Max.XZ());
        if (entry.Grid == grid && entry.Cells == cells)
            return;
        Unfile(entry);
        grid.Add(entry, cells);
        (entry.Grid, entry.Cells) = (grid, cells);
    }

    private static void Unfile(ColliderEntry entry)
    {
        entry.Grid?.Remove(entry, entry.Cells);
        entry.Grid = null;
    }

    private sealed class LayerGrids
    {
        private readonly SpatialGrid<ColliderEntry>?[] _grids = new SpatialGrid<ColliderEntry>?[Layers.Count];
        private int _layersInUse;

        public SpatialGrid<ColliderEntry> Of(int layer)
        {
            _layersInUse |= 1 << layer;
            return _grids[layer] ??= new SpatialGrid<ColliderEntry>(CellSize);
        }

        public void Collect(Vector3 min, Vector3 max, int layers, List<ColliderEntry> found)
        {
            for (layers &= _layersInUse; layers != 0; layers &= layers - 1)
            {
                var grid = Of(BitOperations.TrailingZeroCount(layers));
                grid.Collect(grid.Cover(min.XZ(), max.XZ()), found);
            }
        }

        public void Clear()
        {
            Array.Clear(_grids);
            _layersInUse = 0;
        }
    }
}
