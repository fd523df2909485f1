namespace Quorvane.Engine;

/// <summary>A named node of the scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, new Transform(), parent) { }

    internal SceneObject(string name, Transform transform, SceneObject? parent)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        _components.Add(transform);
        if (parent is null)
        {
            BecomeRoot(dormant: Template.IsBuilding);
            Template.NoteRoot(this);
        }
        else
        {
            Layer = parent.Layer;
            transform.AttachTo(parent.Transform);
        }
        IsActive = ShouldBeActive;
    }

    /// <summary>Makes an object whose transform is a <see cref="Engine.RectTransform"/>.</summary>
    public static SceneObject NewRect(string name, SceneObject? parent = null) =>
        new(name, new RectTransform(), parent);

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name} has no rect transform.");

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>An index from <see cref="Layers"/>. A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;

            // Colliders are filed by layer, and are refiled when their transform reports a change.
            Transform.MarkStale();
        }
    }

    public string Tag { get; set; } = "";

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation and enabling callbacks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.OnAdded();
        component.CreateIfActive();
        component.SyncRunning();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Calls every running component of this object that is a <typeparamref name="TListener"/>.</summary>
    /// <returns>Whether any was called.</returns>
    public bool Notify<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call)
        where TListener : class
    {
        var heard = false;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not ({ IsRunning: true } and TListener listener))
                continue;
            heard = true;
            Guard.Run(call, listener, argument);
        }
        return heard;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    internal void Attach(Component component)
    {
        component.Object = this;
        _components.Add(component);
    }

    internal void Remove(Component component) => _components.Remove(component);
}
