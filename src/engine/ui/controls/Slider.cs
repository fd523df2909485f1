/*
 * Pointer presses and drags become a share of the track, the share becomes a value, and the value
 * setter clamps it, moves the visuals and raises the event. Code that sets the value takes the
 * same path from the setter on. Changing a limit neither clamps the value again nor redraws it.
 */
namespace Quorvane.Engine.UI;

/// <summary>A value between two limits, shown from left to right. One that is not interactable serves as a gauge.</summary>
public class Slider : Control, IDragHandler
{
    [Authored]
    private float _value;

    /// <summary>
    /// White tints keep the graphics unchanged when pressed or disabled.
    /// </summary>
    public Slider() => PressedTint = DisabledTint = Color.White;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    /// <summary>Stretched over its share of its parent; if it carries a filled image, that is filled instead.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at its share of its parent.</summary>
    public RectTransform? HandleRect { get; set; }

    [Authored]
    public UIEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            // Written so that NaN, which fails the comparison, ends up at the minimum.
            _value = value > MinValue ? MathF.Min(value, MaxValue) : MinValue;
            // Shown before the event, so listeners find the visuals up to date; the event itself
            // needs a real change.
            Show();
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        // With limits 2 and 10, a value of 4 gives 0.25.
        get => Fraction.Of((_value - MinValue) / (MaxValue - MinValue));
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool TakesDrag(Axis axis) => IsInteractable;

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        // The visuals are anchored to their parent, so the pointer is measured against that same
        // rect.
        var track = (HandleRect ?? FillRect)?.Parent as RectTransform ?? RectTransform;
        float x = track.InverseTransformPoint(new Vector3(pointer.Position, 0f)).X;
        NormalizedValue = Scalar.InverseLerp(track.Rect.XMin, track.Rect.XMax, x);
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// An authored value has not passed through the setter, so it is drawn here.
    /// </summary>
    protected override void OnEnabled() => Show();

    private void Show()
    {
        float share = NormalizedValue;
        if (FillRect?.Get<Image>() is { Type: ImageType.Filled } image)
            image.FillAmount = share;
        else if (FillRect is not null)
            (FillRect.AnchorMin, FillRect.AnchorMax) = (Vector2.Zero, new Vector2(share, 1f));
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = share };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = share };
    }
}
