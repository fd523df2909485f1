namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    // Activation nests (a callback may activate something else), so each level borrows a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool _isDormantRoot;
    private bool _isDying;

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its parents are switched on, in the running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this object belongs to a template, or to a scene that is still being built.</summary>
    public bool IsDormant => Parent?.IsDormant ?? _isDormantRoot;

    internal bool SurvivesSceneLoads { get; set; }

    private bool ShouldBeActive => ActiveSelf && !_isDying && (Parent?.IsActive ?? !_isDormantRoot);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public override void Destroy()
    {
        if (IsDormant)
            DestroyNow();
        else
            Scenes.DestroyAtEndOfFrame(this);
    }

    internal override void DestroyNow()
    {
        if (_isDying || IsDestroyed)
            return;
        _isDying = true;
        RefreshActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Finish();
        MarkDestroyed();
        if (Parent is null)
            Scenes.RemoveRoot(this);
        Transform.AttachTo(null);
    }

    internal void BecomeRoot(bool dormant)
    {
        _isDormantRoot = dormant;
        if (!dormant)
            Scenes.AddRoot(this);
    }

    /// <summary>Brings dormant roots to life together, so that all are created before any is enabled.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = BorrowList();
        foreach (var root in roots)
        {
            root.BecomeRoot(dormant: false);
            root.PropagateActivity(changed);
        }
        RunCallbacks(changed);
    }

    internal void RefreshActivity()
    {
        var changed = BorrowList();
        PropagateActivity(changed);
        RunCallbacks(changed);
    }

    private void PropagateActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (var component in _components)
        {
            if (!IsActive)
                component.StopAllRoutines();
            changed.Add(component);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.PropagateActivity(changed);
    }

    private static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    private static void RunCallbacks(List<Component> changed)
    {
        // The engine's own components come up first: game code may use an animator or a collider as it is created.
        foreach (var component in changed)
        {
            if (component.Traits.IsBuiltIn)
            {
                component.CreateIfActive();
                component.SyncRunning();
            }
        }
        foreach (var component in changed)
            component.CreateIfActive();
        foreach (var component in changed)
            component.SyncRunning();
        changed.Clear();
        SpareLists.Push(changed);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.MarkDestroyed();
    }
}
