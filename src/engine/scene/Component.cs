namespace Quorvane.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven by the callbacks that it overrides.</summary>
public abstract partial class Component : EngineObject
{
    private bool _isCreated;
    private bool _isStarted;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    /// <summary>The object that carries this component; set when the component is added.</summary>
    [Transient]
    public SceneObject Object { get; internal set; } = null!;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public Transform Transform => Object.Transform;

    public RectTransform RectTransform => Object.RectTransform;

    /// <summary>This component's own switch. Off, it gets no callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public override void Destroy()
    {
        if (Object.IsDormant)
            DestroyNow();
        else
            Scenes.DestroyAtEndOfFrame(this);
    }

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/> and after every creation in the scene.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every <see cref="OnFrame"/>, routine and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Runs when builder code adds the component, on a dormant object too, but not for a copy.</summary>
    internal virtual void OnAdded() { }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Finish();
        Object.Remove(this);
    }

    internal void CreateIfActive()
    {
        if (_isCreated || IsDestroyed || !Object.IsActive)
            return;
        _isCreated = true;
        _isStarted = !Traits.HasStart;
        Guard.Run(static component => component.OnCreated(), this);
    }

    internal void SyncRunning()
    {
        var shouldRun = _isCreated && !IsDestroyed && Enabled && Object.IsActive;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            JoinPasses();
            Guard.Run(static component => component.OnEnabled(), this);
        }
        else
        {
            LeavePasses();
            Guard.Run(static component => component.OnDisabled(), this);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        if (_isCreated)
            Guard.Run(static component => component.OnDestroyed(), this);
        StopAllRoutines();
        IsDestroyed = true;
    }
}
