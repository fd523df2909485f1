/*
 * Passes calls on to the counters and the health bar, and turns the counters' absorb effects off
 * while a gacha runs. Init sets up the counters, stores the options callback and leaves the view
 * hidden, so Show has to follow. Release ends the subscriptions and drops the references.
 */
namespace Tarnholt;

/// <summary>The top of the HUD: the counters, the player's health and the options button.</summary>
public sealed class TopUIView : TopUIView_Base
{
    internal CanvasGroup? _group;
    internal MeatHUD? _meatHUD;
    internal AmberHUD? _amberHUD;
    internal GemHUD? _gemHUD;
    internal ExpHUD? _expHUD;
    internal HPInfoView _hpInfoView = null!;

    private Action? _onClickOptionBtnEvent;

    public void Init(Vector3 hudStartPos, Action? onClickOptionBtn)
    {
        _meatHUD?.Init(hudStartPos);
        _amberHUD?.Init(hudStartPos);
        _gemHUD?.Init(hudStartPos);
        _expHUD?.Init(hudStartPos);
        _onClickOptionBtnEvent = onClickOptionBtn;
        Hide();
        GachaManager.OnStartGacha += DisableHUDFx;
        GachaManager.OnEndGacah += EnableHUDFx;
    }

    public void Release()
    {
        // With the group gone, later Show and Hide calls do nothing.
        _group = null;
        _meatHUD = null;
        _amberHUD = null;
        _gemHUD = null;
        _expHUD = null;
        // GachaManager's events would otherwise keep this view reachable and go on calling it.
        GachaManager.OnStartGacha -= DisableHUDFx;
        GachaManager.OnEndGacah -= EnableHUDFx;
    }

    public void Show() => _group?.Show();

    public void Hide() => _group?.Hide();

    public void EnableHUDFx() => SwitchHUDFx(true);

    public void DisableHUDFx() => SwitchHUDFx(false);

    public void OnChangedHP(HPData hpData) => _hpInfoView.OnChangedHP(hpData);

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Option)
            return;

        AudioHelper.PlaySFX(AudioName.Button_Click);
        _onClickOptionBtnEvent?.Invoke();
    }

    /// <summary>
    /// The switches are static, so they act on each counter type as a whole, not on this view's
    /// instances.
    /// </summary>
    private static void SwitchHUDFx(bool isEnable)
    {
        MeatHUD.EnableUseAbsorbFx(isEnable);
        AmberHUD.EnableUseAbsorbFx(isEnable);
        GemHUD.EnableUseAbsorbFx(isEnable);
        ExpHUD.EnableUseAbsorbFx(isEnable);
    }
}
