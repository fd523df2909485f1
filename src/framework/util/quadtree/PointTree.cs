using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Util.Quadtree;

/// <summary>A quadtree of fixed depth that finds the stored item nearest to a point within that point's cell.</summary>
public class PointTree<T>(Vector2 center, Vector2 size, int depthLimit)
    where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Drops the items and the cells; build a new tree to go on.</summary>
    public void Clear() => _rootNode.Clear();

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value) => _rootNode.TryGetNearby(pos, out value);
}
