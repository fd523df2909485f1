/*
 * Files items under integer cells of a plane, in linked chains whose links all live in one growing
 * array. Callers turn bounds into a CellRange with Cover, pass it to Add, and keep it, because
 * Remove and Move find the item's links through that same range. Freed links form a spare list
 * that TakeLink empties before using new slots. Collect tests cells only, so its results are
 * candidates that still need an exact test.
 */
namespace Quorvane.Engine;

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
{
    /// <summary>
    /// The long constants widen the product: a range across the whole clamped span holds about 4e16
    /// cells, far beyond an int.
    /// </summary>
    public long Count => (MaxX - MinX + 1L) * (MaxY - MinY + 1L);
}

/// <summary>Finds what is near a patch of ground. It covers any area, and moving things about allocates nothing.</summary>
internal sealed class SpatialGrid<T>(float cellSize)
    where T : class
{
    // Cells wrap around, so far-apart places may share a chain; each link remembers its true cell.
    private const int Side = 128;
    /// <summary>
    /// A 16 by 16 patch is still chained; 17 by 16 makes 272 cells and goes to the oversized list,
    /// which every query returns wherever it looks.
    /// </summary>
    private const int MaxCellsPerItem = 256;
    /// <summary>
    /// Clamping to this keeps the cast in Cell within the range of an int.
    /// </summary>
    private const float FarthestCell = 1e8f;

    private readonly int[] _chains = new int[Side * Side];
    private readonly List<T> _oversized = [];

    // Link 0 is never used, so that 0 can end a chain.
    private Link[] _links = new Link[64];
    private int _linksMade = 1;
    private int _firstSpare;

    private record struct Link(T? Item, int X, int Y, int FirstX, int FirstY, int Next);

    public int Count { get; private set; }

    public CellRange Cover(Vector2 min, Vector2 max) => new(Cell(min.X), Cell(min.Y), Cell(max.X), Cell(max.Y));

    public void Add(T item, CellRange cells)
    {
        Count++;
        if (cells.Count > MaxCellsPerItem)
        {
            _oversized.Add(item);
            return;
        }
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            var link = TakeLink();
            ref var chain = ref Chain(x, y);
            _links[link] = new Link(item, x, y, cells.MinX, cells.MinY, chain);
            chain = link;
        }
    }

    /// <summary>
    /// The cells must be those the item was added with: they choose between list and chains, and
    /// the walk below stops only at the item's link.
    /// </summary>
    public void Remove(T item, CellRange cells)
    {
        Count--;
        if (cells.Count > MaxCellsPerItem)
        {
            _oversized.Remove(item);
            return;
        }
        for (var y = cells.MinY; y <= cells.MaxY; y++)
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            var previous = 0;
            var link = Chain(x, y);
            while (_links[link].Item != item)
                (previous, link) = (link, _links[link].Next);
            if (previous == 0)
                Chain(x, y) = _links[link].Next;
            else
                _links[previous].Next = _links[link].Next;
            // Clearing the item also hides the spare link from Collect's scan of the whole array.
            _links[link] = new Link { Next = _firstSpare };
            _firstSpare = link;
        }
    }

    public void Move(T item, ref CellRange cells, CellRange to)
    {
        if (cells == to)
            return;
        Remove(item, cells);
        Add(item, to);
        cells = to;
    }

    /// <summary>Appends, once each, everything that may touch the cells.</summary>
    public void Collect(CellRange cells, List<T> found)
    {
        if (_oversized.Count > 0)
            found.AddRange(_oversized);

        // With at least as many cells as slots ever made, scanning the slots is no longer than
        // visiting the cells.
        if (cells.Count >= _linksMade)
        {
            for (var i = 1; i < _linksMade; i++)
            {
                ref var link = ref _links[i];
                if (link.X >= cells.MinX && link.X <= cells.MaxX && link.Y >= cells.MinY && link.Y <= cells.MaxY)
                    Report(link, cells, found);
            }
            return;
        }

        for (var y = cells.MinY; y <= cells.MaxY; y++)
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        for (var i = Chain(x, y); i != 0; i = _links[i].Next)
        {
            if (_links[i].X == x && _links[i].Y == y)
                Report(_links[i], cells, found);
        }
    }

    // An item that spans several cells is reported by the first one that it shares with the query.
    private static void Report(in Link link, in CellRange cells, List<T> found)
    {
        // An item over X 2 to 5, queried over 4 to 9, is reported only by its link at X 4, the
        // larger of both starts.
        if (
            link.X == Math.Max(link.FirstX, cells.MinX)
            && link.Y == Math.Max(link.FirstY, cells.MinY)
            && link.Item is { } item
        )
            found.Add(item);
    }

    private int Cell(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / cellSize, -FarthestCell, FarthestCell));

    /// <summary>
    /// Masking also wraps negatives: cell -1 lands in column 127, and cell 130 in column 2.
    /// </summary>
    private ref int Chain(int x, int y) => ref _chains[(y & (Side - 1)) * Side + (x & (Side - 1))];

    private int TakeLink()
    {
        if (_firstSpare != 0)
        {
            var spare = _firstSpare;
            _firstSpare = _links[spare].Next;
            return spare;
        }
        if (_linksMade == _links.Length)
            Array.Resize(ref _links, _linksMade * 2);
        return _linksMade++;
    }
}
