/*
 * Connects the two upgrade popups to the level and tier models. Init loads both models, finds the
 * views and hands them OnBuyUpgrade and OnBuyTier as callbacks; a successful purchase changes the
 * model, refreshes a view and raises OnBuyDoneUpgrade for listeners. Ability levels are paid for
 * here, whereas a tier is paid for inside TierDataModel. Opening the main popup also starts a
 * coroutine that leads the player through the first purchases. The static entry points reach the
 * instance that last ran Init.
 */
namespace Tarnholt;

/// <summary>Sells ability levels and tiers through the two upgrade popups, and guides the first purchases.</summary>
public sealed class AbilityManager
{
    private const float ONBOARDING_DELAY = 0.5f;

    private static readonly LogClassPrinter _logPrinter = new(nameof(AbilityManager), "ffb52e");
    private static AbilityManager? _Instance;

    private AbilityPopupView? _mainView;
    private SpecialAbilityPopupView? _specialView;
    private Action? _onShow;
    /// <summary>
    /// Non-null while the guided tour runs; PlayOnboarding uses it to avoid starting a second one,
    /// and the coroutine clears it at its end.
    /// </summary>
    private Routine? _coOnboarding;

    public event Action? OnBuyDoneUpgrade;

    public static void ShowSpecialAbilityPopup() => _Instance?.OnShowSpecialAbilityPopup();

    /// <summary>
    /// The tier changes even when no manager has been initialised; only the event needs an
    /// instance.
    /// </summary>
    public static void DEV_TierUpForced(int level)
    {
        TierDataModel.DEV_TierUpForced(level);
        _Instance?.OnBuyDoneUpgrade?.Invoke();
    }

    public void Init(Action? onShow, Action? onHide, Action? onClickShopBtn)
    {
        AbilityDataModel.Init();
        TierDataModel.Init();
        _onShow = onShow;
        // A view that is still live is not initialised again and keeps the callbacks it was first
        // given. Inactive objects are searched as well, because a closed popup would otherwise not
        // be found.
        if (!_mainView.IsLive())
        {
            _mainView = Scenes.Find<AbilityPopupView>(includeInactive: true);
            _mainView?.Init(OnBuyUpgrade, onHide, onClickShopBtn);
        }
        if (!_specialView.IsLive())
        {
            _specialView = Scenes.Find<SpecialAbilityPopupView>(includeInactive: true);
            _specialView?.Init(OnBuyUpgrade, OnBuyTier, onHide, onClickShopBtn);
        }
        _Instance = this;
    }

    public void Release()
    {
        // Dropping the references makes the show methods return early and lets the next Init
        // search for fresh views.
        _mainView?.Release();
        _mainView = null;
        _specialView?.Release();
        _specialView = null;
    }

    public void Save()
    {
        AbilityDataModel.Save();
        TierDataModel.Save();
    }

    public void ShowMainAbilityPopup()
    {
        if (_mainView is null)
            return;

        PlayOnboarding(_mainView);
        _mainView.Show();
        _onShow?.Invoke();
    }

    /// <summary>Raises a main ability for free.</summary>
    public void LevelUp(EAbilityType type)
    {
        // The event follows whether or not the level rose, so listeners must not take it as proof
        // of a change.
        AbilityDataModel.TryLevelUp(EAbilityCategory.Main, type);
        OnBuyDoneUpgrade?.Invoke();
    }

    public void OnBuyUpgrade(EAbilityCategory category, EAbilityType type)
    {
        // The price has to be read before the level rises, because GetCosts looks it up by the
        // current level and would afterwards return the price of the following one.
        if (FindCosts(category, type) is not { } costs)
            return;

        // All currencies are checked before any is spent. If a level costs 100 of one and 5 of
        // another and only the second is short, the first stays untouched.
        foreach (var (currency, row) in costs)
        {
            var amount = currency.GetCurrency();
            if (amount >= row.cost)
                continue;

            _logPrinter.Warning(
                nameof(OnBuyUpgrade),
                $"자원이 부족합니다. type : {currency}, amount : {amount}, cost : {row.cost}"
            );
            return;
        }

        // Raising comes before paying, so an ability already at its maximum is refused without
        // costing anything.
        if (!AbilityDataModel.TryLevelUp(category, type))
            return;

        foreach (var (currency, row) in costs)
            CurrencyManager.AddCurrencyAmount(currency, -row.cost);
        _mainView?.RefreshAll();
        EventCollector.AddEventCount(GlobalEventType.Upgrade, 1);
        OnBuyDoneUpgrade?.Invoke();
    }

    public void OnBuyTier()
    {
        // Checks and payment both happen inside this call, so there is nothing to deduct here.
        if (!TierDataModel.TryLevelUp())
            return;

        _specialView?.RefreshAll();
        AudioHelper.PlaySFX(AudioName.Upgrade_Tier0);
        OnBuyDoneUpgrade?.Invoke();
    }

    /// <summary>
    /// Tells three causes apart in the log: no table for the category, no such ability in it, or no
    /// price for the current level. All three return null, which ends the purchase.
    /// </summary>
    private static IReadOnlyDictionary<ECurrencyType, AbilityCostData>? FindCosts(
        EAbilityCategory category,
        EAbilityType type
    )
    {
        if (AbilityData.GetDataDict(category) is not { } dataDict)
            _logPrinter.Error(nameof(OnBuyUpgrade), "dataDict가 null입니다.");
        else if (!dataDict.ContainsKey(type))
            _logPrinter.Error(nameof(OnBuyUpgrade), $"dataDict에 {type} 타입이 존재하지 않습니다.");
        else if (AbilityDataModel.GetCosts(category, type) is { } costs)
            return costs;
        else
            _logPrinter.Error(nameof(OnBuyUpgrade), "costs가 null입니다.");
        return null;
    }

    /// <summary>Masks everything but the target and waits until it is pressed.</summary>
    private static IEnumerator Co_PointAt(OnboardingInfo? target)
    {
        // Without a target or a mask there is nothing to press, so the step ends at once and the
        // caller still moves on to the next one.
        if (target is not { } info || OnboardingManager.Blind is not { } blind)
            yield break;

        var pressed = new CoroutineWaiter();
        OnboardingManager.GuideHands?.ShowHand(EGuideHandType.Normal, info.RTF.Position);
        blind.Appear(
            info.RTF,
            () =>
            {
                // The mask takes the press in place of the button, so the button's own action is
                // run here before the waiting coroutine is released.
                info.OnClick.Invoke();
                OnboardingManager.GuideHands?.HideHand();
                pressed.Signal();
            }
        );
        yield return pressed.Wait();
    }

    private void OnShowSpecialAbilityPopup()
    {
        if (_specialView is null)
            return;

        _specialView.Show();
        _onShow?.Invoke();
    }

    private void PlayOnboarding(AbilityPopupView view)
    {
        if (_coOnboarding is not null)
            return;

        // Announces the first step if it is not yet passed; the later ones are announced by the
        // coroutine as each lesson ends.
        if (!OnboardingManager.IsPassCurrType(EOnboardingType.MainAbility_Progress_1))
            OnboardingManager.InvokeAction(EOnboardingType.MainAbility_Progress_1);
        App.SwapCoroutine(ref _coOnboarding, Co_Onboarding(view));
    }

    private IEnumerator Co_Onboarding(AbilityPopupView view)
    {
        (EOnboardingType Step, OnboardingInfo? Target, EOnboardingType Next)[] lessons =
        [
            (
                EOnboardingType.MainAbility_Progress_1,
                view.Onboarding_GetListElementInfo(EAbilityType.Power),
                EOnboardingType.MainAbility_Progress_2
            ),
            (
                EOnboardingType.MainAbility_Progress_2,
                view.Onboarding_GetListElementInfo(EAbilityType.Capacity),
                EOnboardingType.MainAbility_End
            ),
            (EOnboardingType.MainAbility_End, view.Onboarding_GetCloseBtnInfo(), EOnboardingType.Show_Shop_Btn),
        ];

        // Input stays blocked for the whole tour, so each way out of this coroutine has to reach
        // the matching SetBlock(false).
        OnboardingManager.RayBlocker?.SetBlock(true);
        yield return CoroutineUtil.WaitForSeconds(ONBOARDING_DELAY);
        foreach (var (step, target, next) in lessons)
        {
            // Lets an interrupted tour resume: a player who has passed MainAbility_Progress_1 but
            // not MainAbility_Progress_2 begins with Capacity.
            if (OnboardingManager.IsPassCurrType(step))
                continue;

            yield return Co_PointAt(target);
            OnboardingManager.InvokeAction(next);
            yield return null;
        }

        OnboardingManager.RayBlocker?.SetBlock(false);
        _coOnboarding = null;
    }
}
