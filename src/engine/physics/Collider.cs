namespace Quorvane.Engine;

/// <summary>A volume that rays, overlaps, triggers and bodies can meet. It follows its transform, scale included.</summary>
public abstract class Collider : Component
{
    private readonly Action _onMoved;

    private protected Collider()
    {
        Entry = new ColliderEntry(this);
        _onMoved = () => BroadPhase.Invalidate(Entry);
    }

    /// <summary>A trigger reports what overlaps it to <see cref="ITriggerListener"/>s, and stops no ray or body.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>For projectiles: it touches everything along the way it has moved since the last step, nearest first.</summary>
    public bool IsSwept
    {
        get;
        set => field = Entry.IsSwept = value;
    }

    /// <summary>Leaves it out of the navigation bake: for a gate that opens, or anything else that does not stay.</summary>
    public bool IsIgnoredByAgents { get; set; }

    public Bounds Bounds
    {
        get
        {
            var shape = MeasureShape();
            return new Bounds(shape.Min, shape.Max);
        }
    }

    /// <summary>Its record in the broad phase, kept from one enabling to the next.</summary>
    internal ColliderEntry Entry { get; }

    internal Shape MeasureShape() => Place(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));

    private protected abstract Shape Place(Vector3 center, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        BroadPhase.Invalidate(Entry);
    }

    protected override void OnEnabled()
    {
        Transform.Moved += _onMoved;
        Entry.IsSwept = IsSwept;
        BroadPhase.Add(Entry);
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= _onMoved;
        BroadPhase.Remove(Entry);
    }
}
