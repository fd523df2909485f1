/*
 * Shows the upgrade and shop buttons by firing animator triggers, and keeps their red dots and the
 * tutorial hand up to date. Init brings in the buttons that tutorial progress has already reached;
 * Show and Hide then switch both, except that Hide leaves introduced ones. Clicks arrive through
 * OnButtonEvent, which raises an event for upgrades and opens the shop directly.
 */
namespace Tarnholt;

/// <summary>The upgrade and shop buttons, which the tutorial brings in one at a time.</summary>
public sealed class BottomUIView : BottomUIView_Base
{
    private const string ANIM_APPEAR = "Appear";
    /// <summary>
    /// The animators look triggers up by name, so the spelling here has to match theirs.
    /// </summary>
    private const string ANIM_DISAPPEAR = "Disapear";

    internal Animator _upgradeAnim = null!;
    internal Animator _shopAnim = null!;
    internal SceneObject _onboardingHand = null!;
    internal KeyA_HUD _keyA_HUD = null!;

    private bool _isOnboarding;
    private bool _isShow;

    /// <summary>
    /// Static, so subscribers need no view but stay attached until they unsubscribe.
    /// </summary>
    public static event Action? OnClickUpgradeBtnEvent;

    private static bool IsUpgradeIntroduced => OnboardingManager.IsPassCurrType(EOnboardingType.Return_Nest_Done);
    private static bool IsShopIntroduced => OnboardingManager.IsPassCurrType(EOnboardingType.MainAbility_End);

    public void Init()
    {
        if (IsUpgradeIntroduced)
            Show_AbilityBtn();
        if (IsShopIntroduced)
            Show_ShopBtn();
    }

    public void Show()
    {
        // Keeps the triggers from firing again while shown; Init does not set the flag, so the
        // first Show runs in full.
        if (_isShow)
            return;

        _isShow = true;
        Refresh();
        Show_AbilityBtn();
        Show_ShopBtn();
    }

    /// <summary>A button that the tutorial has introduced stays.</summary>
    public void Hide()
    {
        _isShow = false;
        if (!IsUpgradeIntroduced)
            _upgradeAnim.SetTrigger(ANIM_DISAPPEAR);
        if (!IsShopIntroduced)
            _shopAnim.SetTrigger(ANIM_DISAPPEAR);
    }

    public void Refresh()
    {
        Refresh_AbilityBtn();
        _onboardingHand.SetActive(_isOnboarding);
        Refresh_ShopBtn();
    }

    public void Refresh_AbilityBtn() =>
        IMG_UpgradeRedDot.Object.SetActive(
            AbilityDataModel.CanPurchaseByCategory(EAbilityCategory.Main)
                && !AbilityDataModel.IsMaxByCategory(EAbilityCategory.Main)
        );

    public void Show_AbilityBtn() => _upgradeAnim.SetTrigger(ANIM_APPEAR);

    public void Show_ShopBtn() => _shopAnim.SetTrigger(ANIM_APPEAR);

    public void Onboarding_SetIsOnboarding(bool isOnboarding)
    {
        _isOnboarding = isOnboarding;
        Refresh();
    }

    public void Onbording_ShowAbilityForced()
    {
        // The hand is not touched here: it follows this flag at the next Refresh.
        _isOnboarding = true;
        if (IsUpgradeIntroduced)
            Show_AbilityBtn();
        Refresh_AbilityBtn();
        Refresh_ShopBtn();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Upgrade)
        {
            AudioHelper.PlaySFX(AudioName.Button_Click);
            OnClickUpgradeBtnEvent?.Invoke();
        }
        else if (button == BTN_Shop)
        {
            AudioHelper.PlaySFX(AudioName.Button_Click);
            // Handing over Refresh_ShopBtn lets the shop have the red dot checked again.
            ShopManager.ShowShop(Refresh_ShopBtn, false);
        }
    }

    private void Refresh_ShopBtn() => GO_ShopRedDot.SetActive(ShopManager.CheckRedDot());
}
