namespace Quorvane.Engine.UI;

/// <summary>Gives its object the preferred size of its label, image or layout group.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);

    internal override void Apply(Axis axis)
    {
        if (Fits(axis))
            RectTransform.SetSize(axis, Layout.PreferredSize(RectTransform, axis));
    }
}
