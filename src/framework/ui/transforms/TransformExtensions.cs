/*
 * Turning goes through one yaw calculation, and the presets go through two tables of delegates
 * built once, when the class is initialized. The numeric value of a preset is its index in its
 * table, so the order of the entries must match the order of the enum members. Static fields are
 * initialized from top to bottom: the named vectors must stay above Points, and Points above both
 * tables.
 */
namespace Quorvane.Util;

/// <summary>Turns transforms about the vertical axis, and gives rects preset anchors and pivots.</summary>
public static class TransformExtensions
{
    public static readonly Vector2 ZeroHalf = new(0f, 0.5f);
    public static readonly Vector2 HalfOne = new(0.5f, 1f);
    public static readonly Vector2 Half = new(0.5f, 0.5f);
    public static readonly Vector2 HalfZero = new(0.5f, 0f);
    public static readonly Vector2 OneHalf = new(1f, 0.5f);

    /// <summary>
    /// In the order of PivotType, with y growing upwards: LeftTop is 0 and gets (0, 1),
    /// CenterMiddle is 4 and gets (0.5, 0.5).
    /// </summary>
    private static readonly Vector2[] Points =
    [
        Vector2.UnitY,
        ZeroHalf,
        Vector2.Zero,
        HalfOne,
        Half,
        HalfZero,
        Vector2.One,
        OneHalf,
        Vector2.UnitX,
    ];

    /// <summary>
    /// The first nine entries put both anchors on one point; the seven after them spread the
    /// anchors, so that the rect stretches with its parent. Index 9 runs up the left edge, from (0,
    /// 0) to (0, 1).
    /// </summary>
    private static readonly Action<RectTransform>[] AnchorJob =
    [
        .. Points.Select(point => Anchors(point, point)),
        Anchors(Vector2.Zero, Vector2.UnitY),
        Anchors(HalfZero, HalfOne),
        Anchors(Vector2.UnitX, Vector2.One),
        Anchors(Vector2.UnitY, Vector2.One),
        Anchors(ZeroHalf, OneHalf),
        Anchors(Vector2.Zero, Vector2.UnitX),
        Anchors(Vector2.Zero, Vector2.One),
    ];

    private static readonly Action<RectTransform>[] PivotJob = [.. Points.Select(Pivot)];

    /// <summary>The heading to a point in degrees, from -180 to 180, with 0 along +Z.</summary>
    public static float LookAngle_OnlyYAxis(this Transform self, Vector3 target) => (target - self.Position).Yaw();

    public static float LookAngle_OnlyYAxis(this Transform self, Transform target) =>
        self.LookAngle_OnlyYAxis(target.Position);

    /// <summary>
    /// Replaces the whole rotation, so a pitch or roll that the transform had is lost.
    /// </summary>
    public static void LookAt_OnlyYAxis(this Transform self, Vector3 target) =>
        self.Rotation = Rot.Euler(0f, self.LookAngle_OnlyYAxis(target), 0f);

    public static void LookAt_OnlyYAxis(this Transform self, Transform target) =>
        self.LookAt_OnlyYAxis(target.Position);

    public static void SetFullStretch(this RectTransform rect)
    {
        rect.SetAnchor(AnchorType.FullStretch);
        // With the anchors spread over the parent, a size delta and an offset of zero leave no gap
        // on any side.
        rect.SizeDelta = rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Changes only the anchors, so the rect may move on the screen.</summary>
    public static void SetAnchor(this RectTransform rect, AnchorType type) => AnchorJob[(int)type](rect);

    public static void SetAnchor(this RectTransform rect, Rect anchors) =>
        (rect.AnchorMin, rect.AnchorMax) = (anchors.Min, anchors.Max);

    public static void SetPivot(this RectTransform rect, PivotType type) => PivotJob[(int)type](rect);

    private static Action<RectTransform> Anchors(Vector2 min, Vector2 max) =>
        rect => (rect.AnchorMin, rect.AnchorMax) = (min, max);

    private static Action<RectTransform> Pivot(Vector2 point) => rect => rect.Pivot = point;
}
