namespace Tarnholt;

/// <summary>A button of the detail card. It can be pressed in every state; only its colour tells whether that is of use.</summary>
public abstract class AllyActionButton : UIBase
{
    internal Button BTN_Button = null!;
    internal Image IMG_BG = null!;
    internal RectTransform RTF_Self = null!;
    internal RectTransform RTF_Onboarding_Button = null!;
    internal Sprite _activeBG = null!;
    internal Sprite _inactiveBG = null!;

    private Action<IAllyInst>? _evtPress;
    private IAllyInst? _ally;

    protected OnboardingInfo OnboardingTarget => new(RTF_Onboarding_Button, BTN_Button.OnClick);

    public void Init(Action<IAllyInst> onPress) => _evtPress = onPress;

    public override void OnButtonEvent(Button button)
    {
        if (_ally is not null)
            _evtPress?.Invoke(_ally);
    }

    protected void Show(IAllyInst ally, bool isActive)
    {
        _ally = ally;
        IMG_BG.Sprite = isActive ? _activeBG : _inactiveBG;
    }
}
