/*
 * Keeps the tree of transforms, where a parent's child list and the child's Parent must always
 * agree. SetParent is the checked way to move a node: it also updates the scene's roots, the pose
 * and the activity. AttachTo changes only the links and marks the pose stale, leaving the rest to
 * its caller.
 */
namespace Quorvane.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; later siblings are drawn on top in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            // Removed first, so the index counts the other siblings: in A, B, C, giving A index 1
            // yields B, A, C. The clamp turns int.MaxValue into the last place.
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public Transform GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The descendant at a slash-separated path, active or not; the empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            // A child that matches by name but lacks the rest of the path doesn't end the search,
            // as a later sibling may share its name.
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // Putting a transform below itself would close a loop, and walks up through Parent would
        // never end.
        if (parent is not null && (parent.IsDestroyed || parent.IsChildOf(this)))
        {
            Log.Error($"{Object.Path} cannot be put under {parent.Object.Path}, which is destroyed or lies below it.");
            return;
        }

        // Read before AttachTo, since the world pose is worked out from the current parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        // IsDormant still comes from the old parent here, so a detached object stays as dormant as
        // the tree it leaves.
        if (parent is null)
            Object.BecomeRoot(Object.IsDormant);
        else if (Parent is null)
            Scenes.RemoveRoot(Object);
        AttachTo(parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }
        // Runs last, so that callbacks set off by the new parent's activity see the final pose.
        Object.RefreshActivity();
    }

    internal void AttachTo(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        // Comes after the link is changed, because a fresh transform under a stale parent would
        // keep an outdated world pose.
        MarkStale();
        OnParentChanged();
    }

    private protected virtual void OnParentChanged() { }
}
