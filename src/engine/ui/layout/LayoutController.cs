namespace Quorvane.Engine.UI;

/// <summary>A component that sizes or places rects in the frame's layout pass.</summary>
public abstract class LayoutController : Component
{
    [Transient]
    internal int Rank;

    internal abstract void Apply(Axis axis);

    protected override void OnEnabled() => Layout.Add(this);

    protected override void OnDisabled() => Layout.Remove(this);
}
