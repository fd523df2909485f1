/*
 * Builds a full quadtree of fixed depth and looks up the stored item closest to a point. The
 * constructor creates the cells down to the depth limit at once; afterwards Add and TryGetNearby
 * descend from the root through ChildAt until a leaf is reached. Only that one leaf is searched,
 * so a closer item just across a cell border is not found. Remove and Clear visit the whole
 * subtree instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Util.Quadtree;

/// <summary>One cell of a <see cref="PointTree{T}"/>; only the leaves hold items.</summary>
public class PointNode<T>
    where T : notnull
{
    private const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly List<PointNode<T>> _childNodes = [];
    private readonly Dictionary<T, Data> _dataSet = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        Center = center;
        Size = new Vector3(size, 0);
        _depthSelf = depth;
        _depthLimit = depthLimit;
        _boundLeftBottom = center - size / 2;
        _boundRightTop = center + size / 2;
        CreateChildNodes(size);
    }

    public Vector2 Center { get; }
    public Vector3 Size { get; }
    public bool IsLastDepth => _depthSelf == _depthLimit;

    /// <summary>
    /// All four edges count as inside, so neighbouring cells overlap on their border and the search
    /// order in ChildAt decides.
    /// </summary>
    public bool InBound(Vector2 pos) =>
        pos.X >= _boundLeftBottom.X
        && pos.X <= _boundRightTop.X
        && pos.Y >= _boundLeftBottom.Y
        && pos.Y <= _boundRightTop.Y;

    public void Add(T t, Vector2 pos)
    {
        // A leaf does not test the bounds itself; with a depth limit of 1 the root therefore
        // accepts any position.
        if (IsLastDepth)
            _dataSet[t] = new Data(t, pos);
        else if (ChildAt(pos) is { } child)
            child.Add(t, pos);
        else
            Log.Error($"[Quorvane.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
    }

    public void Remove(T t)
    {
        // No position is given, so every cell below is asked.
        _dataSet.Remove(t);
        foreach (var child in _childNodes)
            child.Remove(t);
    }

    public void Clear()
    {
        foreach (var child in _childNodes)
            child.Clear();
        _childNodes.Clear();
        _dataSet.Clear();
    }

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value)
    {
        // Outside the tree no child matches, and the inner cell's own empty set then yields false.
        if (ChildAt(pos) is { } child)
            return child.TryGetNearby(pos, out value);

        value = default;
        var nearest = float.MaxValue;
        foreach (var data in _dataSet.Values)
        {
            var distance = Vector2.DistanceSquared(data.Pos, pos);
            if (distance < nearest)
                (nearest, value) = (distance, data.Target);
        }
        return nearest < float.MaxValue;
    }

    // Left before right and bottom before top: a point on a shared border goes to the earlier child.
    private void CreateChildNodes(Vector2 size)
    {
        if (_depthSelf >= _depthLimit)
            return;

        for (var i = 0; i < CHILD_NODE_SIZE; i++)
        {
            // With centre (0, 0) and size (8, 8), i = 1 gives side (1, -1), so a child of size (4,
            // 4) centred on (2, -2).
            var side = new Vector2(i % 2 == 0 ? -1 : 1, i < 2 ? -1 : 1);
            _childNodes.Add(new PointNode<T>(Center + side * size / 4, size / 2, _depthSelf + 1, _depthLimit));
        }
    }

    private PointNode<T>? ChildAt(Vector2 pos)
    {
        foreach (var child in _childNodes)
        {
            if (child.InBound(pos))
                return child;
        }
        return null;
    }

    private readonly record struct Data(T Target, Vector2 Pos);
}
