namespace Tarnholt;

/// <summary>
/// Fades a sign that stands in the world while the camera shows it under the HUD's top bar, where its text would
/// tangle with the counters and the bars.
/// </summary>
public sealed class TopBarFader : Component
{
    /// <summary>What is measured: the sign's rect, whose corners are projected onto the screen.</summary>
    internal RectTransform _area = null!;

    /// <summary>What is faded; its own group, since a view may drive the alpha of the sign's other groups.</summary>
    internal CanvasGroup _group = null!;

    /// <summary>The height of the top bar in screen units, below the top of the safe area.</summary>
    internal float _barHeight = 300;

    // A sign is gone once this share of its height is under the bar, so no half-covered text shows through.
    private const float HiddenShare = 0.4f;

    protected override void OnLateFrame() => _group.Alpha = 1 - Scalar.Clamp01(CoveredShare() / HiddenShare);

    private float CoveredShare()
    {
        if (Camera.Main is not { } camera)
            return 0;
        var rect = _area.Rect;
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (
            var corner in (Span<Vector2>)[rect.Min, rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)]
        )
        {
            var screen = camera.WorldToScreen(_area.TransformPoint(new Vector3(corner, 0)));
            (low, high) = (MathF.Min(low, screen.Y), MathF.Max(high, screen.Y));
        }
        var barBottom = Platform.SafeArea.YMax - _barHeight;
        return high <= low ? 0 : Scalar.Clamp01((high - barBottom) / (high - low));
    }
}
