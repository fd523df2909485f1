namespace Tarnholt;

/// <summary>
/// Fades a sign that stands in the world while the camera shows it under the HUD's top bar, where its text would
/// tangle with the counters and the bars, or under another piece of the HUD that keeps its area clear of signs.
/// </summary>
public sealed class TopBarFader : Component
{
    // The screen areas that HUD pieces keep clear of signs, each asked for anew every frame, since lists grow and fold.
    private static readonly List<(Component Owner, Func<Rect> Area)> s_clearAreas = [];

    /// <summary>What is measured: the sign's rect, whose corners are projected onto the screen.</summary>
    internal RectTransform _area = null!;

    /// <summary>What is faded; its own group, since a view may drive the alpha of the sign's other groups.</summary>
    internal CanvasGroup _group = null!;

    /// <summary>The height of the top bar in screen units, below the top of the safe area.</summary>
    internal float _barHeight = 300;

    // A sign is gone once this share of it is covered, so no half-covered text shows through.
    private const float HiddenShare = 0.4f;

    /// <summary>
    /// Makes signs fade where they would show under <paramref name="area"/>, in screen units, while
    /// <paramref name="owner"/> is live and active; an area with no size covers nothing.
    /// </summary>
    public static void KeepClear(Component owner, Func<Rect> area)
    {
        s_clearAreas.RemoveAll(entry => !entry.Owner.IsLive());
        s_clearAreas.Add((owner, area));
    }

    protected override void OnLateFrame() => _group.Alpha = 1 - Scalar.Clamp01(CoveredShare() / HiddenShare);

    /// <summary>
    /// The share of a screen box that the top bar, <paramref name="barHeight"/> high, or an area kept clear of signs
    /// covers: of its height for the bar, of its area for the others.
    /// </summary>
    public static float CoveredShare(Rect box, float barHeight)
    {
        if (box.Height <= 0)
            return 0;
        var barBottom = Platform.SafeArea.YMax - barHeight;
        var share = Scalar.Clamp01((box.YMax - barBottom) / box.Height);
        var boxArea = box.Width * box.Height;
        if (boxArea <= 0)
            return share;
        foreach (var (owner, area) in s_clearAreas)
        {
            if (!owner.IsLive() || !owner.Object.IsActive)
                continue;
            var covered = box.Intersect(area());
            share = MathF.Max(share, covered.Width * covered.Height / boxArea);
        }
        return share;
    }

    private float CoveredShare()
    {
        if (Camera.Main is not { } camera)
            return 0;
        var rect = _area.Rect;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (Span<Vector2>)[rect.Min, rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)]
        )
        {
            var screen = camera.WorldToScreen(_area.TransformPoint(new Vector3(corner, 0))).XY();
            (low, high) = (Vector2.Min(low, screen), Vector2.Max(high, screen));
        }
        return CoveredShare(Rect.FromCorners(low, high), _barHeight);
    }
}
