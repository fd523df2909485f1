namespace Quorvane.Engine.UI;

/// <summary>Hides what reaches out of its rect, on its own object and below, from the eye and from the pointer.</summary>
public sealed class RectMask : Component
{
    public Insets Padding { get; set; }

    /// <summary>The part that stays visible, in the mask's own space.</summary>
    internal Rect Window
    {
        get
        {
            var rect = RectTransform.Rect;
            var min = rect.Min + new Vector2(Padding.Left, Padding.Bottom);
            return Rect.FromCorners(min, Vector2.Max(min, rect.Max - new Vector2(Padding.Right, Padding.Top)));
        }
    }
}
