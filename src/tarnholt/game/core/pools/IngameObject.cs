namespace Tarnholt;

/// <summary>The base of pooled world objects: pickups, projectiles and headstones.</summary>
public class IngameObject : Component, IPoolObject
{
    internal EIngameObjectType _objectType = EIngameObjectType.Unknown;
    internal Transform? _transform = null;
    internal float _scaleFactor = 0.2f;

    [Transient]
    public IPoolBase? OwnPool { get; set; }

    public EIngameObjectType ObjectType => _objectType;

    public new Transform Transform => _transform ?? base.Transform;

    public void Return() => IngameObjectPool.Return(_objectType, this);

    /// <summary>Grows the object from unit scale by one factor per step.</summary>
    public void SetScale(float levelStep) => _transform?.LocalScale = new Vector3(1 + _scaleFactor * levelStep);

    public virtual void OnGet() { }

    public virtual void OnReturn() { }

    void IPoolObject.OnGenerate() => OnInit();

    void IPoolObject.OnTerminate() => OnRelease();

    protected virtual void OnInit() { }

    protected virtual void OnRelease() { }
}
