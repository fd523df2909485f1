namespace Quorvane.Engine;

/// <summary>An object's position, rotation and scale, and its place in the hierarchy.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // While a transform is stale, so is everything below it.
    private bool _isStale = true;

    // Set when a child is brought up to date, so that marking a whole idle skeleton stale touches none of its bones.
    private bool _hasFreshChild;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private int _version;

    internal Transform() { }

    /// <summary>Raised at the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Rot.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated parent scales unevenly.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vec.Forward);
        set => Rotation = Rot.Look(value);
    }

    public Vector3 Up => Rotation.Rotate(Vec.Up);

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>Changes whenever the world pose does, so that others can cache what they derive from it.</summary>
    public int Version => Fresh()._version;

    private protected virtual bool IgnoresParentPose => false;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    /// <summary>The local point for a world point. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation).Rotate(inParent - LocalPosition), _localScale);
    }

    /// <summary>Turns to face a world point; does nothing when already standing on it.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rot.Look(direction);
    }

    /// <summary>Makes a detached transform of the same kind with the same local pose.</summary>
    internal virtual Transform CopyPose() => CopyPoseTo(new Transform());

    private protected T CopyPoseTo<T>(T copy)
        where T : Transform
    {
        copy._localPosition = _localPosition;
        copy._localRotation = _localRotation;
        copy._localScale = _localScale;
        return copy;
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    internal void MarkStale()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        if (!_hasFreshChild)
            return;
        _hasFreshChild = false;
        foreach (var child in _children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (_isStale)
            Refresh();
        return this;
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        var parent = Parent?.Fresh();
        if (parent is not null)
            parent._hasFreshChild = true;
        if (parent is not null && !IgnoresParentPose)
        {
            _localToWorld = local * parent._localToWorld;
            _rotation = parent._rotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            _localToWorld = local;
            _rotation = _localRotation;
            _worldScale = _localScale;
        }
        _isStale = false;
        _version++;
    }
}
