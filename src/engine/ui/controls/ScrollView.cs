namespace Quorvane.Engine.UI;

/// <summary>Moves a content rect behind a viewport by dragging, flinging or the wheel. It does not clip; a mask does.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 180f;
    private const float WheelRate = 18f;
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringRate = 14f;
    private const float RestingSpeed = 1f;
    private const float Tolerance = 0.01f;

    private bool _isDragging;
    private Vector2 _dragPointerStart;
    private Vector2 _dragContentStart;
    private Vector2 _wheelLeft;
    private Vector2 _lastFramePosition;
    private Vector2? _reportedPosition;

    /// <summary>What moves; a child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>The window on the content; the view's own rect unless set.</summary>
    public RectTransform Viewport
    {
        get => field ?? RectTransform;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position when the content has really moved, at once if code set that position.</summary>
    [Authored]
    public UIEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    public virtual bool TakesDrag(Axis axis) => Axes[(int)axis] > 0f;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        _isDragging = true;
        _dragPointerStart = InViewport(pointer.Position - pointer.Delta);
        _dragContentStart = _lastFramePosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        var position = _dragContentStart + (InViewport(pointer.Position) - _dragPointerStart) * Axes;
        var excess = Excess(position);
        position -= excess;
        // The content can be pulled past its ends, from where it springs back; the further, the less it gives, up to
        // one viewport.
        var view = Vector2.Max(Viewport.Rect.Size, Vector2.One);
        position += excess * 0.5f * view / (Vector2.Abs(excess) * 0.5f + view);
        Content.AnchoredPosition = position;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public virtual bool OnWheel(Vector2 notches)
    {
        // A plain wheel turns a row as well as a column.
        var turn = Vertical ? -notches * Axes : new Vector2(notches.Y - notches.X, 0f) * Axes;
        if (_isDragging || turn * Range(ContentBounds()) == Vector2.Zero)
            return false;
        Velocity = Vector2.Zero;
        _wheelLeft += turn * WheelStep;
        return true;
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (seconds <= 0f)
            return;
        if (!_isDragging)
            Drift(seconds);
        else
            Velocity = Vec.Lerp(Velocity, (Content.AnchoredPosition - _lastFramePosition) / seconds, seconds * 20f);
        _lastFramePosition = Content.AnchoredPosition;
        _reportedPosition ??= _lastFramePosition;
        ReportMove();
    }

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    private void Drift(float seconds)
    {
        var position = Content.AnchoredPosition;
        if (_wheelLeft != Vector2.Zero)
        {
            var step = _wheelLeft.Length() < 1f ? _wheelLeft : _wheelLeft * (1f - MathF.Exp(-WheelRate * seconds));
            var blocked = Excess(position + step);
            position += step - blocked;
            _wheelLeft = blocked == Vector2.Zero ? _wheelLeft - step : Vector2.Zero;
        }

        var velocity = Velocity * Axes * MathF.Pow(SpeedLeftAfterASecond, seconds);
        position += velocity * seconds;
        var excess = Excess(position);
        float spring = MathF.Exp(-SpringRate * seconds);
        for (int axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(excess[axis]) > Tolerance)
            {
                position[axis] -= MathF.Abs(excess[axis]) < 0.5f ? excess[axis] : excess[axis] * (1f - spring);
                velocity[axis] *= spring;
            }
            if (MathF.Abs(velocity[axis]) < RestingSpeed)
                velocity[axis] = 0f;
        }
        Velocity = velocity;
        Content.AnchoredPosition = position;
    }

    /// <summary>How far past its ends the content would be at a position.</summary>
    private Vector2 Excess(Vector2 position)
    {
        var bounds = ContentBounds();
        var scrolled = Viewport.Rect.Min - bounds.Min - (position - Content.AnchoredPosition);
        return (Vector2.Clamp(scrolled, Vector2.Zero, Range(bounds)) - scrolled) * Axes;
    }

    private Vector2 Range(Rect bounds) => Vector2.Max(Vector2.Zero, bounds.Size - Viewport.Rect.Size);

    // Content smaller than the viewport counts as grown to it around its pivot, so a short list stays at its top.
    private Rect ContentBounds()
    {
        var scale = Content.LocalScale.XY();
        var size = Vector2.Max(Content.Rect.Size * scale, Viewport.Rect.Size);
        return new Rect(Content.LocalPosition.XY() - size * Content.Pivot, size);
    }

    private float Normalized(int axis)
    {
        var bounds = ContentBounds();
        float range = Range(bounds)[axis];
        return range > Tolerance ? (Viewport.Rect.Min - bounds.Min)[axis] / range : 0f;
    }

    private void SetNormalized(int axis, float value)
    {
        var bounds = ContentBounds();
        var shift = Vector2.Zero;
        shift[axis] = (Viewport.Rect.Min - bounds.Min - Range(bounds) * value)[axis];
        if (!(MathF.Abs(shift[axis]) > Tolerance))
            return;
        _reportedPosition ??= Content.AnchoredPosition;
        Content.AnchoredPosition += shift;
        StopMovement();
        ReportMove();
    }

    private void ReportMove()
    {
        if (_reportedPosition == Content.AnchoredPosition)
            return;
        _reportedPosition = Content.AnchoredPosition;
        OnValueChanged.Invoke(new Vector2(Normalized(0), Normalized(1)));
    }

    private Vector2 InViewport(Vector2 point) => Viewport.InverseTransformPoint(new Vector3(point, 0f)).XY();
}
