/*
 * Turns the safe area into anchor fractions that all fitters share through static fields. The
 * first fitter to run in a frame measures for the rest, and stampCalc moves on only when the area
 * or the screen size has changed. Each fitter then compares its own stampSet with stampCalc and
 * sets its anchors only if it is behind.
 */
namespace Quorvane.UI.Util;

/// <summary>Anchors its element to the part of the screen that nothing covers, or to the strip outside it.</summary>
public sealed class SafeAreaFitter : Component
{
    /// <summary>The edges of the screen to keep clear of.</summary>
    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Vertical = Top | Bottom,
        Left = 4,
        Right = 8,
        Horizontal = Left | Right,
    }

    private static double stampUpdate = -1;
    private static double stampCalc = -1;
    private static Rect safeArea;
    private static float width;
    private static float height;
    private static Vector2 ratioMin;
    private static Vector2 ratioMax;

    internal bool isOuter = false;
    internal AreaType type = AreaType.Vertical;
    private RectTransform? rectTransform;
    /// <summary>
    /// Starts level with stampCalc, so no anchors are set before a usable area has been measured.
    /// </summary>
    private double stampSet = -1;

    protected override void OnCreated() => rectTransform = Transform as RectTransform;

    protected override void OnLateFrame()
    {
        double stamp = Clock.UnscaledTime;
        if (stamp != stampUpdate)
        {
            stampUpdate = stamp;
            CalcRatio(stamp);
        }
        // A fitter created at 20.0 still has -1 here, so it picks up ratios that were measured at
        // 12.0.
        if (stampSet < stampCalc)
            SetRatio(stamp);
    }

    private static void CalcRatio(double stamp)
    {
        var (area, size) = (Platform.SafeArea, Platform.ScreenSize);
        // An empty area is ignored, which keeps the last good ratios in force.
        if (area.Width <= 0f || area.Height <= 0f || (area == safeArea && size.X == width && size.Y == height))
            return;
        (stampCalc, safeArea, width, height) = (stamp, area, size.X, size.Y);
        (ratioMin, ratioMax) = (area.Min / size, area.Max / size);
    }

    private void SetRatio(double stamp)
    {
        stampSet = stamp;
        if (rectTransform is null)
            return;
        var x = Span(type.HasFlag(AreaType.Left), type.HasFlag(AreaType.Right), ratioMin.X, ratioMax.X);
        var y = Span(type.HasFlag(AreaType.Bottom), type.HasFlag(AreaType.Top), ratioMin.Y, ratioMax.Y);
        rectTransform.AnchorMin = new Vector2(x.Min, y.Min);
        rectTransform.AnchorMax = new Vector2(x.Max, y.Max);
    }

    /// <summary>
    /// Gives the anchors along one axis. With a safe range of 0.05 to 0.95 and only the high edge
    /// chosen, the inner span is 0 to 0.95 and the outer one 0.95 to 1. With both edges or neither
    /// there is no single strip outside, so isOuter makes no difference.
    /// </summary>
    private (float Min, float Max) Span(bool lowEdge, bool highEdge, float safeMin, float safeMax)
    {
        if (isOuter && lowEdge != highEdge)
            return lowEdge ? (0f, safeMin) : (safeMax, 1f);
        return (lowEdge ? safeMin : 0f, highEdge ? safeMax : 1f);
    }
}
