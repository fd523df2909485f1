namespace Quorvane.Engine;

/// <summary>Hears when the renderer on the same object comes into some camera's view, or leaves the last one's.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}

/// <summary>Something with bounds and a material that cameras draw while it is running.</summary>
public abstract class Renderer : Component, IDrawSource
{
    // Only renderers that somebody listens to are tested every frame; the others cost nothing until asked.
    private static readonly List<Renderer> Watched = [];

    private Material? _ownMaterial;
    private bool? _wasVisible;

    /// <summary>The material in use, which other renderers may use too.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material for this renderer alone: the first read copies the shared one.</summary>
    public Material Material
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != SharedMaterial)
                SharedMaterial = _ownMaterial = SharedMaterial?.Copy() ?? new Material();
            return _ownMaterial;
        }
        set => SharedMaterial = value;
    }

    public abstract Bounds WorldBounds { get; }

    /// <summary>Whether the bounds are in a running camera's view. It is the same with and without a window.</summary>
    public bool IsVisible => IsRunning && Camera.AnySees(Layer, WorldBounds);

    public int Layer => Object.Layer;

    public abstract void Draw(DrawList list);

    internal static void NotifyVisibility()
    {
        for (var i = Watched.Count - 1; i >= 0; i--)
        {
            // A listener may have switched other renderers off.
            if (i < Watched.Count)
                Watched[i].Report(Watched[i].IsVisible);
        }
    }

    protected override void OnEnabled()
    {
        DrawSources.Add(this);
        if (Get<IVisibilityListener>() is not null)
            Watched.Add(this);
    }

    protected override void OnDisabled()
    {
        DrawSources.Remove(this);
        if (Watched.Remove(this))
            Report(false);
    }

    private void Report(bool isVisible)
    {
        if (_wasVisible == isVisible)
            return;
        _wasVisible = isVisible;
        Object.Notify<IVisibilityListener, bool>(
            isVisible,
            static (listener, visible) =>
            {
                if (visible)
                    listener.OnBecameVisible();
                else
                    listener.OnBecameInvisible();
            }
        );
    }
}
