namespace Quorvane.Engine.UI;

/// <summary>A row or a column. Children keep their own sizes unless the group is told to control or expand them.</summary>
public abstract class LinearLayoutGroup(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Gives each child its preferred width, as far as there is room.</summary>
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    /// <summary>Widens the children until they fill the group.</summary>
    public bool ExpandChildWidth { get; set; }

    private protected override float Measure(List<RectTransform> members, Axis axis)
    {
        float size = 0f;
        foreach (var member in members)
            size = axis == direction ? size + SizeOf(member, axis) : MathF.Max(size, SizeOf(member, axis));
        return axis == direction ? size + Spacing * Math.Max(0, members.Count - 1) : size;
    }

    private protected override void Arrange(List<RectTransform> members, Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(members);
        else
            ArrangeAcross(members, axis);
    }

    private void ArrangeAlong(List<RectTransform> members)
    {
        float used = Measure(members, direction);
        float spare = Room(direction) - used;
        float weights = 0f;
        foreach (var member in members)
            weights += Weight(member, spare);
        // Growth is unlimited, but a child gives up no more than its weight, which is then the size it can lose.
        float perWeight = weights > 0f ? MathF.Max(spare / weights, -1f) : 0f;

        float start = Start(direction, used + perWeight * weights);
        foreach (var member in members)
        {
            float size = SizeOf(member, direction) + perWeight * Weight(member, spare);
            Place(member, direction, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> members, Axis axis)
    {
        foreach (var member in members)
        {
            float size = Expands(axis) ? Room(axis) : SizeOf(member, axis);
            if (Controls(axis))
                size = MathF.Min(size, Room(axis));
            size = MathF.Max(size, 0f);
            Place(member, axis, Start(axis, size), size);
        }
    }

    private float Weight(RectTransform member, float spare)
    {
        var element = Layout.ElementOf(member);
        if (spare >= 0f)
            return MathF.Max(Expands(direction) ? 1f : 0f, Controls(direction) ? element?.Flexible ?? 0f : 0f);
        float min = (direction == Axis.Horizontal ? element?.MinWidth : element?.MinHeight) ?? 0f;
        return Controls(direction) || Expands(direction) ? MathF.Max(0f, SizeOf(member, direction) - min) : 0f;
    }

    private float SizeOf(RectTransform member, Axis axis) =>
        Controls(axis) || member.Object.Get<ContentSizeFitter>()?.Fits(axis) == true
            ? Layout.PreferredSize(member, axis)
            : member.Rect.Size[(int)axis];

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlChildWidth : ControlChildHeight;

    private bool Expands(Axis axis) => axis == Axis.Horizontal && ExpandChildWidth;
}
