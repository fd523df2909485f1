namespace Quorvane.Engine.UI;

/// <summary>Runs layout groups and fitters: all running ones at the end of each frame, or one tree at once.</summary>
public static class Layout
{
    private static readonly List<LayoutController> _running = [];

    /// <summary>Lays out a rect and everything below it now. It need not be active.</summary>
    public static void Rebuild(RectTransform root)
    {
        // Widths first: the height of wrapped text and of a grid depends on them.
        Rebuild(root, Axis.Horizontal);
        Rebuild(root, Axis.Vertical);
    }

    /// <summary>The size that the components of an object ask for, or its present size if none does.</summary>
    public static float PreferredSize(RectTransform rect, Axis axis)
    {
        bool horizontal = axis == Axis.Horizontal;
        var element = ElementOf(rect);
        float? size = horizontal ? element?.PreferredWidth : element?.PreferredHeight;
        if (size is null)
        {
            // A group speaks for its object; an image beside it is only its background.
            IPreferredSize? source = rect.Object.Get<LayoutGroup>() is { Enabled: true } group ? group : null;
            source ??= rect.Object.Get<Graphic>() is { Enabled: true } graphic ? graphic as IPreferredSize : null;
            size = horizontal ? source?.PreferredWidth : source?.PreferredHeight;
        }
        float min = (horizontal ? element?.MinWidth : element?.MinHeight) ?? 0f;
        return MathF.Max(min, size ?? rect.Rect.Size[(int)axis]);
    }

    internal static LayoutElement? ElementOf(RectTransform rect) =>
        rect.Object.Get<LayoutElement>() is { Enabled: true } element ? element : null;

    internal static void Add(LayoutController controller) => _running.Add(controller);

    internal static void Remove(LayoutController controller) => _running.Remove(controller);

    internal static void Run()
    {
        // Parents before children, and an object's fitter before its group.
        foreach (var controller in _running)
            controller.Rank = Depth(controller.Transform) * 2 + (controller is LayoutGroup ? 1 : 0);
        _running.SortStable(static (a, b) => a.Rank - b.Rank);
        foreach (var controller in _running)
            controller.Apply(Axis.Horizontal);
        foreach (var controller in _running)
            controller.Apply(Axis.Vertical);
    }

    /// <summary>An insertion sort: it keeps ties in order, allocates nothing and is quick on a list sorted last frame.</summary>
    internal static void SortStable<T>(this List<T> list, Comparison<T> compare)
    {
        for (int i = 1; i < list.Count; i++)
        for (int j = i; j > 0 && compare(list[j - 1], list[j]) > 0; j--)
            (list[j - 1], list[j]) = (list[j], list[j - 1]);
    }

    private static void Rebuild(Transform transform, Axis axis)
    {
        transform.Object.Get<ContentSizeFitter>()?.Apply(axis);
        if (transform.Object.Get<LayoutGroup>() is { Enabled: true } group)
            group.Apply(axis);
        for (int i = 0; i < transform.Children.Count; i++)
        {
            if (transform.Children[i].Object.ActiveSelf)
                Rebuild(transform.Children[i], axis);
        }
    }

    private static int Depth(Transform transform)
    {
        int depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }
}
