namespace Tarnholt.Content;

/// <summary>A distance sampled on a grid, from which areas and their outlines are cut at any level.</summary>
internal sealed class Field
{
    /// <summary>Receives a convex piece of an area, its corners running anticlockwise seen from above.</summary>
    public delegate void PieceHandler(ReadOnlySpan<Vector2> corners);

    private readonly float[] _values;
    private readonly int _columns;
    private readonly int _rows;

    public Field(Rect area, float cell, Func<Vector2, float> distance)
    {
        (Area, Cell) = (area, cell);
        _columns = Scalar.CeilToInt(area.Width / cell) + 1;
        _rows = Scalar.CeilToInt(area.Height / cell) + 1;
        _values = new float[_columns * _rows];
        for (var i = 0; i < _values.Length; i++)
            _values[i] = distance(NodeAt(i));
    }

    public Rect Area { get; }

    public float Cell { get; }

    /// <summary>The value between the grid's nodes; beyond the grid it grows with the distance.</summary>
    public float this[Vector2 point]
    {
        get
        {
            var exact = (point - Area.Min) / Cell;
            var at = Vector2.Clamp(exact, Vector2.Zero, new Vector2(_columns - 1.001f, _rows - 1.001f));
            var node = (int)at.Y * _columns + (int)at.X;
            var (across, up) = (at.X % 1, at.Y % 1);
            var near = float.Lerp(_values[node], _values[node + 1], across);
            var far = float.Lerp(_values[node + _columns], _values[node + _columns + 1], across);
            return float.Lerp(near, far, up) + Vector2.Distance(exact, at) * Cell;
        }
    }

    /// <summary>Another field on the same grid.</summary>
    public Field With(Func<Vector2, float> distance) => new(Area, Cell, distance);

    /// <summary>The direction in which the value rises.</summary>
    public Vector2 Outward(Vector2 point)
    {
        var (x, z) = (new Vector2(Cell / 2, 0), new Vector2(0, Cell / 2));
        return new Vector2(this[point + x] - this[point - x], this[point + z] - this[point - z]).Normalized();
    }

    /// <summary>Covers the area whose value is below <paramref name="level"/>, cell by cell.</summary>
    /// <param name="deepest">Cells that lie wholly below this are left out, for an area that another covers.</param>
    public void Fill(float level, PieceHandler piece, float deepest = float.MinValue)
    {
        Span<int> nodes = stackalloc int[4];
        Span<Vector2> corners = stackalloc Vector2[6];
        for (var cell = 0; cell < _values.Length; cell++)
        {
            if (!TryGetCorners(cell, level, nodes) || CountBelow(nodes, deepest) == 4)
                continue;
            var count = 0;
            for (var side = 0; side < 4; side++)
            {
                var (from, to) = (nodes[side], nodes[(side + 1) % 4]);
                if (_values[from] < level)
                    corners[count++] = NodeAt(from);
                if (_values[from] < level != _values[to] < level)
                    corners[count++] = Crossing((from, to), level);
            }
            piece(corners[..count]);
        }
    }

    /// <summary>The closed lines at a level, each with the lower values on its left. They must not leave the grid.</summary>
    public List<Vector2[]> Outlines(float level)
    {
        var next = LinkCrossings(level);
        var outlines = new List<Vector2[]>();
        foreach (var start in next.Keys.ToArray())
        {
            var points = new List<Vector2>();
            for (var at = start; next.Remove(at, out var following); at = following)
                points.Add(Crossing(at, level));
            if (points.Count > 2)
                outlines.Add([.. points]);
        }
        return outlines;
    }

    // A crossing is named by the grid edge that it lies on, from the node inside to the node outside.
    private Dictionary<(int Inside, int Outside), (int, int)> LinkCrossings(float level)
    {
        var next = new Dictionary<(int, int), (int, int)>();
        Span<int> nodes = stackalloc int[4];
        for (var cell = 0; cell < _values.Length; cell++)
        {
            if (!TryGetCorners(cell, level, nodes))
                continue;
            for (var side = 0; side < 4; side++)
            {
                var outside = side + 1;
                if (_values[nodes[side]] >= level || _values[nodes[outside % 4]] < level)
                    continue;
                while (_values[nodes[(outside + 1) % 4]] >= level)
                    outside++;
                next[(nodes[side], nodes[(side + 1) % 4])] = (nodes[(outside + 1) % 4], nodes[outside % 4]);
            }
        }
        return next;
    }

    /// <returns>False when no cell has this node as its first corner, or none of it lies below the level.</returns>
    private bool TryGetCorners(int node, float level, Span<int> nodes)
    {
        if (node % _columns == _columns - 1 || node / _columns == _rows - 1)
            return false;
        (nodes[0], nodes[1], nodes[2], nodes[3]) = (node, node + 1, node + _columns + 1, node + _columns);
        return CountBelow(nodes, level) > 0;
    }

    private int CountBelow(ReadOnlySpan<int> nodes, float level)
    {
        var count = 0;
        foreach (var node in nodes)
            count += _values[node] < level ? 1 : 0;
        return count;
    }

    private Vector2 NodeAt(int node) => Area.Min + new Vector2(node % _columns, node / _columns) * Cell;

    private Vector2 Crossing((int From, int To) edge, float level)
    {
        // Always from the lower node, so that the two cells beside an edge agree to the last bit.
        var (a, b) = (Math.Min(edge.From, edge.To), Math.Max(edge.From, edge.To));
        return Vector2.Lerp(NodeAt(a), NodeAt(b), (level - _values[a]) / (_values[b] - _values[a]));
    }
}
