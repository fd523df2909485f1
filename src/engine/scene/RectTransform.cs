namespace Quorvane.Engine;

/// <summary>A transform with a rectangle, placed by anchors in its parent's rectangle. Y is up.</summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private Rect _rect = new(-50, -50, 100, 100);
    private bool _isScreenCanvas;

    internal RectTransform() { }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => CoversScreen ? Platform.ScreenSize : _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            base.LocalPosition = base.LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY();
        }
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect => _rect;

    /// <summary>The rectangle's size, whatever the anchors; setting it changes <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The upright box around the rectangle's corners in world space.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            var a = TransformPoint(new Vector3(rect.Min, 0)).XY();
            var b = TransformPoint(new Vector3(rect.Max, 0)).XY();
            var c = TransformPoint(new Vector3(rect.XMin, rect.YMax, 0)).XY();
            var d = TransformPoint(new Vector3(rect.XMax, rect.YMin, 0)).XY();
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (CoversScreen)
                return;
            base.LocalPosition = value;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    // The outermost screen canvas is the screen, whatever its anchors say; they count again once it is nested.
    private bool CoversScreen => _isScreenCanvas && Parent?.Object.GetInParent<UI.Canvas>() is null;

    private protected override bool IgnoresParentPose => CoversScreen;

    private Rect ParentRect => Parent is RectTransform parent ? parent._rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    public void SetSize(UI.Axis axis, float size)
    {
        var delta = _sizeDelta;
        delta[(int)axis] = size - AnchorSpan[(int)axis];
        SizeDelta = delta;
    }

    internal void SetScreenCanvas(bool isScreenCanvas)
    {
        _isScreenCanvas = isScreenCanvas;
        Place();
    }

    internal override Transform CopyPose() =>
        CopyPoseTo(
            new RectTransform
            {
                _anchorMin = _anchorMin,
                _anchorMax = _anchorMax,
                _pivot = _pivot,
                _sizeDelta = _sizeDelta,
                _anchoredPosition = _anchoredPosition,
                _rect = _rect,
                _isScreenCanvas = _isScreenCanvas,
            }
        );

    private protected override void OnParentChanged() => Place();

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Place();
    }

    private void Place()
    {
        var (position, size, pivot) = CoversScreen
            ? (Platform.ScreenSize / 2, Platform.ScreenSize, new Vector2(0.5f))
            : (AnchorPoint + _anchoredPosition, AnchorSpan + _sizeDelta, _pivot);
        base.LocalPosition = new Vector3(position, base.LocalPosition.Z);
        var rect = new Rect(-size * pivot, size);
        if (rect == _rect)
            return;
        _rect = rect;
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.Place();
    }
}
