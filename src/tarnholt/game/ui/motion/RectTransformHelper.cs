namespace Tarnholt;

/// <summary>Places and scales the HUD's rects.</summary>
public static class RectTransformHelper
{
    /// <summary>The scale at which the rect looks the wanted size.</summary>
    public static Vector3 GetSyncScale(RectTransform rect, Vector2 size) => new(size / rect.Rect.Size, 1);

    /// <summary>Moves the rect to a world position, keeping it in its parent's plane.</summary>
    public static void PlaceFlat(this RectTransform rect, Vector3 worldPosition)
    {
        rect.Position = worldPosition;
        rect.AnchoredPosition3D = new Vector3(rect.AnchoredPosition, 0);
    }

    /// <summary>Copies an icon template into the middle of the holder, scaled to look the holder's size.</summary>
    public static RectTransform? InstantiateFitted(RectTransform? origin, RectTransform holder, Vector2? size = null)
    {
        if (origin is null)
            return null;

        var icon = Template.Instantiate(origin, holder);
        icon.LocalScale = GetSyncScale(icon, size ?? holder.Rect.Size);
        return icon;
    }
}
