namespace Tarnholt;

/// <summary>Lines up the pieces of the widgets that lay themselves out.</summary>
internal static class RowExtension
{
    /// <summary>Anchors and pivots a rect at its left middle, at a distance from its parent's left edge.</summary>
    public static void StartAtLeft(this RectTransform rect, float x)
    {
        rect.SetAnchor(AnchorType.LeftMiddle);
        rect.SetPivot(PivotType.LeftMiddle);
        rect.AnchoredPosition = new Vector2(x, 0);
    }
}
