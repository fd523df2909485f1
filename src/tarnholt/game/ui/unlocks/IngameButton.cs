/*
 * Shows a feature's icon on a generic button and passes presses on. Init binds the button to one
 * feature instance and builds the icon, Refresh decides whether the object is active, and
 * OnButtonEvent hands the bound instance to the callback given to Init.
 */
namespace Tarnholt;

/// <summary>A ready-made HUD button for an unlockable feature that has none of its own.</summary>
public sealed class IngameButton : UIBase
{
    private static readonly LogClassPrinter _log = new(nameof(IngameButton), "#87ceeb");

    internal RectTransform _rectTransform = null!;
    internal Button _button = null!;
    internal RectTransform _iconRoot = null!;
    internal EIngameButtonType _buttonType = EIngameButtonType.Unknown;

    private Action<IIngameButtonInst>? _onPress;
    private IIngameButtonInst? _iInst;
    private RectTransform? _icon;

    public void Init(IIngameButtonInst? iInst, Action<IIngameButtonInst>? onPress)
    {
        if (iInst is null)
        {
            _log.Error(nameof(Init), "iInst is null");
            return;
        }

        (_iInst, _onPress, _buttonType) = (iInst, onPress, iInst.ButtonType);
        // A repeated Init replaces the icon instead of stacking a second one on the first.
        _icon?.Object.Destroy();
        _icon = RectTransformHelper.InstantiateFitted(iInst.IconOrigin, _iconRoot, _rectTransform.Rect.Size);
    }

    /// <summary>
    /// The object stays hidden while no instance is bound or its cinematic has not been played.
    /// </summary>
    public void Refresh() => Object.SetActive(_iInst is { IsPlayedCinematic: true });

    public override void OnButtonEvent(Button button)
    {
        if (button == _button && _iInst is not null)
            _onPress?.Invoke(_iInst);
    }
}
