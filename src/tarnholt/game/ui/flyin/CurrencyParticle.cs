/*
 * Wraps the widgets of one icon with a used flag, by which the effector tells free particles from
 * busy ones. Use takes a particle and Init gives it back, parked far off and transparent rather
 * than deactivated. A widget that is not set reads as a default, and writes to it do nothing.
 */
namespace Tarnholt;

/// <summary>One flying icon of a <see cref="CurrencyEffector"/>, placed by its anchored position.</summary>
public sealed class CurrencyParticle : Component
{
    private static readonly Vector2 OffScreen = new(100000, 0);

    internal RectTransform? _rectTransform = null;
    internal Image? _icon = null;
    internal CanvasGroup? _group = null;

    private bool _isUsed;

    public bool IsUsed => _isUsed;

    public Vector2 AnchoredPosition
    {
        get => _rectTransform?.AnchoredPosition ?? default;
        set => _rectTransform?.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => _rectTransform?.SizeDelta ?? default;
        set => _rectTransform?.SizeDelta = value;
    }

    public Vector3 LocalScale
    {
        get => _rectTransform?.LocalScale ?? default;
        set => _rectTransform?.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public float Alpha
    {
        get => _group?.Alpha ?? 0;
        set => _group?.Alpha = value;
    }

    /// <summary>
    /// Serves both to set up a new particle and to release one; clearing the flag also ends a
    /// Co_Move still running on it.
    /// </summary>
    public void Init()
    {
        AnchoredPosition = OffScreen;
        LocalScale = Vector3.One;
        Alpha = 0;
        _isUsed = false;
    }

    public void Use() => _isUsed = true;
}
