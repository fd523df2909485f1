/*
 * Gathers the children that take part in a layout and hands them to a subclass, one axis at a
 * time. Layout calls Apply for widths before heights; Apply collects the members afresh and passes
 * them to Arrange, which can use Start to find the first edge and Place to move each child. The
 * preferred sizes take the same members through Measure and add the padding, so a parent group or
 * a fitter can ask for them before anything is placed.
 */
namespace Quorvane.Engine.UI;

/// <summary>Places the active children of its object in sibling order, anchoring them to its top left corner.</summary>
public abstract class LayoutGroup : LayoutController, IPreferredSize
{
    /// <summary>
    /// One buffer for every pass: each call of Members empties and refills it, so a list it
    /// returned holds only until the next call on this group.
    /// </summary>
    private readonly List<RectTransform> _members = [];

    public Insets Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    public float PreferredWidth => Measure(Members(), Axis.Horizontal) + Padding.Total(Axis.Horizontal);
    public float PreferredHeight => Measure(Members(), Axis.Vertical) + Padding.Total(Axis.Vertical);

    internal sealed override void Apply(Axis axis) => Arrange(Members(), axis);

    /// <summary>The room that the members take up, without the padding.</summary>
    private protected abstract float Measure(List<RectTransform> members, Axis axis);

    private protected abstract void Arrange(List<RectTransform> members, Axis axis);

    /// <summary>
    /// Negative when the padding is larger than the rect, so subclasses must cope with less than no
    /// room.
    /// </summary>
    private protected float Room(Axis axis) => RectTransform.Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where content of this size starts, from the left or the top edge.</summary>
    private protected float Start(Axis axis, float size) =>
        Padding.Leading(axis) + (Room(axis) - size) * ChildAlignment.Share(axis);

    private protected static void Place(RectTransform child, Axis axis, float start, float size)
    {
        // X 0 and Y 1, the top left corner, as Y grows upwards.
        var topLeft = Vector2.UnitY;
        if (child.AnchorMin != topLeft || child.AnchorMax != topLeft)
        {
            // Read before the anchors move, since the size of a stretched child depends on them.
            // Once both anchors meet in a point, SizeDelta is the size itself, so the other axis
            // keeps its length too.
            var kept = child.Rect.Size;
            child.AnchorMin = child.AnchorMax = topLeft;
            child.SizeDelta = kept;
        }
        child.SetSize(axis, size);
        var position = child.AnchoredPosition;
        // Downward offsets are negative: start 10, size 40 and a pivot Y of 0.5 give -10 - 40 *
        // 0.5 = -30.
        position[(int)axis] =
            axis == Axis.Horizontal ? start + size * child.Pivot.X : -start - size * (1f - child.Pivot.Y);
        if (position != child.AnchoredPosition)
            child.AnchoredPosition = position;
    }

    private List<RectTransform> Members()
    {
        _members.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // A disabled LayoutElement does not exclude its child, because ElementOf returns null
            // for it.
            if (
                children[i] is RectTransform { Object.ActiveSelf: true } child
                && Layout.ElementOf(child) is not { IgnoreLayout: true }
            )
                _members.Add(child);
        }
        return _members;
    }
}
