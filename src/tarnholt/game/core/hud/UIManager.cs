/*
 * Gathers the HUD's views behind one component, so that callers needn't know which of them exist.
 * Init prepares the views for a player and ends any fade at once; Show_InGameView and
 * Hide_InGameView then switch the group that belongs to play as a whole, while the smaller methods
 * reach single views. Release shuts views down and clears their fields, after which calls to those
 * views have no effect.
 */
namespace Tarnholt.Manager;

/// <summary>The game states' way to the HUD: each operation forwards to a view, and does nothing when that view is missing.</summary>
public sealed class UIManager : Component
{
    internal RectTransform _canvas = null!;
    internal PanelJoypad? _panelJoypad;
    internal TopUIView? _topUIView;
    internal MiddleUIView? _middleUIView;
    internal BottomUIView? _bottomUIView;
    internal CheatView? _cheatView;
    internal TextView? _textView;
    internal FailView? _failView;
    internal DamageView? _damageView;
    internal NavigationView? _navigationView = null;
    internal OptionPopupView? _optionPopupView = null;
    internal FadeInOutView? _fadeInOutView;

    /// <summary>
    /// Gives the field as it is now: after Release the middle, bottom, text and joypad properties
    /// return null, so a caller should read them afresh and not keep a copy.
    /// </summary>
    public NavigationView? NavigationView => _navigationView;
    public MiddleUIView? MiddleUIView => _middleUIView;
    public BottomUIView? BottomUIView => _bottomUIView;
    public TextView? TextView => _textView;
    public PanelJoypad? Joypad => _panelJoypad;
    public OptionPopupView? OptionView => _optionPopupView;

    public void Init(IPlayableCharacter player, Transform navigationOrigin, bool isOnboardingDone)
    {
        Object.Parent?.SetActive(true);
        _panelJoypad?.Init();
        _panelJoypad?.Target = player;
        // The slider position is read before the middle view's own Init below, so it has to be
        // valid by then; without that view a default is passed. The callback looks up the option
        // popup when it runs, not now.
        _topUIView?.Init(_middleUIView?.SilderPos ?? default, () => _optionPopupView?.Show());
        _bottomUIView?.Init();
        _middleUIView?.Init();
        _navigationView?.Init(navigationOrigin, isOnboardingDone);
        _textView?.Init(_canvas);
        _optionPopupView?.Hide();
        FadeIn(immediate: true);
        GachaManager.Init();
    }

    public void Release()
    {
        // These calls come before the fields are cleared, because a conditional call would skip a
        // null one.
        _panelJoypad?.Release();
        _topUIView?.Release();
        _middleUIView?.Release();
        _panelJoypad = null;
        _topUIView = null;
        _middleUIView = null;
        _bottomUIView = null;
        _cheatView = null;
        _textView = null;
        _failView = null;
        _damageView = null;
        _fadeInOutView = null;
    }

    public void Show_NavigationView() => _navigationView?.Show(false);

    public void Show_InGameView(bool isOnboardingDone)
    {
        Log.Info("Show Ingame View");
        Show_TopView();
        Show_MiddleUIView();
        _cheatView?.Show();
        // Until onboarding is done, the bottom bar and the navigation are hidden explicitly, so a
        // later call with another answer also corrects what an earlier one showed.
        if (isOnboardingDone)
        {
            Show_BottomUI();
            _navigationView?.Show(true);
        }
        else
        {
            _bottomUIView?.Hide();
            _navigationView?.Hide();
        }
        Hide_FailView(immediate: true);
    }

    public void Hide_InGameView()
    {
        Log.Info("Hide Ingame View");
        Hide_TopView();
        Hide_MiddleUIView();
        _bottomUIView?.Hide();
        _navigationView?.Hide();
        _cheatView?.Hide();
    }

    public void Show_FailView(bool immediate, Action? doneCallback) => _failView?.Show(immediate, doneCallback);

    public void Hide_FailView(bool immediate) => _failView?.Hide(immediate);

    public void Show_TopView() => _topUIView?.Show();

    public void Hide_TopView() => _topUIView?.Hide();

    public void Show_MiddleUIView() => _middleUIView?.Show();

    public void Hide_MiddleUIView() => _middleUIView?.Hide();

    public void Show_BottomUI() => _bottomUIView?.Show();

    public void EnableJoypad(bool enable) => _panelJoypad?.Enabled = enable;

    public void Show_DamageView() => _damageView?.Show();

    public void Refresh_AbilityBtn() => _bottomUIView?.Refresh_AbilityBtn();

    public void Show_AbilityBtn() => _bottomUIView?.Show_AbilityBtn();

    public void Show_ShopBtn() => _bottomUIView?.Show_ShopBtn();

    public void SetNaviPosCorrection(int level) => _navigationView?.SetPosCorrection(level);

    public void ChangeNaviTarget(Transform? target) => _navigationView?.ChangeToTarget(target);

    /// <summary>
    /// Unlike FadeOut, drops the callback when there is no curtain, so nothing that has to happen
    /// may wait on it. Show_FailView does the same without its view.
    /// </summary>
    public void FadeIn(bool immediate, Action? doneCallback = null) => _fadeInOutView?.FadeIn(immediate, doneCallback);

    /// <summary>Calls back at once when there is no curtain, because the opening waits for it.</summary>
    public void FadeOut(bool immediate, Action? doneCallback = null)
    {
        if (_fadeInOutView is null)
            doneCallback?.Invoke();
        else
            _fadeInOutView.FadeOut(immediate, doneCallback);
    }

    public void OnChangedHP(HPData data) => _topUIView?.OnChangedHP(data);
}
