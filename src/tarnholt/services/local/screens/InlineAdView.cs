/*
 * Pins the placeholder to its parent's top or bottom centre and colours its background.
 */
namespace Quorvane;

/// <summary>The placeholder of a banner or a medium rectangle.</summary>
public sealed class InlineAdView : Component
{
    internal Image _background = null!;

    public void Dock(EAdPosition position)
    {
        var edge = new Vector2(0.5f, position == EAdPosition.TopCenter ? 1 : 0);
        var rect = _background.RectTransform;
        // With anchors and pivot all at (0.5, 1), a zero offset sets the top edges flush.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = edge;
        rect.AnchoredPosition = Vector2.Zero;
    }

    public void SetBackground(Color color) => _background.Color = color;
}
