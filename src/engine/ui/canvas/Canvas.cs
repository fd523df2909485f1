namespace Quorvane.Engine.UI;

/// <summary>Where a canvas is drawn. Only screen canvases take the pointer.</summary>
public enum CanvasSpace
{
    Screen,
    World,
}

/// <summary>
/// The root of a tree of graphics, which are drawn parents first and in sibling order. An outermost screen canvas
/// covers the screen, so world positions below it are screen positions. Disabling a canvas hides its tree.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _running = [];
    private static readonly List<Canvas> _sorted = [];
    private static long _createdCount;

    /// <summary>Every canvas that is enabled, on an active object.</summary>
    public static IReadOnlyList<Canvas> Running => _running;
    private long _creationOrder;

    /// <summary>A nested canvas is in the space of its <see cref="Root"/>, whatever this says.</summary>
    public CanvasSpace Space
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                OnAdded();
        }
    }

    /// <summary>Higher is in front; of two equal canvases, the one created later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lets a nested canvas use its own sorting order, which also frees it from the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Keeps a world canvas from being hidden by what stands in front of it.</summary>
    public bool OnTop { get; set; }

    public Canvas Root => Outer?.Root ?? this;

    private Canvas? Outer => Object.Parent?.GetInParent<Canvas>();

    private bool IsShown => Enabled && Outer?.IsShown != false;

    /// <summary>The shown canvases that are sorted on their own, back to front.</summary>
    internal static List<Canvas> Sorted()
    {
        _sorted.Clear();
        foreach (var canvas in _running)
        {
            if (canvas.IsShown && (canvas.OverrideSorting || canvas.Outer is null))
                _sorted.Add(canvas);
        }
        _sorted.SortStable(
            static (a, b) => (a.SortingOrder, a._creationOrder).CompareTo((b.SortingOrder, b._creationOrder))
        );
        return _sorted;
    }

    internal override void OnAdded() => RectTransform.SetScreenCanvas(Space == CanvasSpace.Screen);

    protected override void OnCreated() => _creationOrder = _createdCount++;

    protected override void OnEnabled()
    {
        OnAdded();
        _running.Add(this);
    }

    protected override void OnDisabled() => _running.Remove(this);
}
