namespace Tarnholt;

/// <summary>Places interface elements over points of the world.</summary>
public static class UIHelper
{
    /// <summary>Moves the anchor to where the main camera shows the target on the panel, and gives its world position.</summary>
    public static Vector3 Cal_ScreenPosition(RectTransform rect, RectTransform anchor, Vector3 target)
    {
        if (Camera.Main is { } camera)
            anchor.AnchoredPosition = rect.SizeDelta / Platform.ScreenSize * camera.WorldToScreen(target).XY();
        return anchor.Position;
    }
}
