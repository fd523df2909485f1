namespace Tarnholt.Playtest;

/// <summary>Lays the tool's own widgets out by plain coordinates.</summary>
internal static class Placement
{
    /// <summary>A new object that covers an area measured from its parent's bottom left corner.</summary>
    public static SceneObject Rect(string name, SceneObject parent, Rect area)
    {
        var rect = SceneObject.NewRect(name, parent).RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SetOffsets(area.Min, area.Max);
        return rect.Object;
    }
}
