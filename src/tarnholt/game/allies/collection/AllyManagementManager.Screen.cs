/*
 * Opens and closes the ally screen and runs its tutorial. ShowView readies the data before
 * CreateView, which hands the live collections and the command delegates to a view that is built
 * once and then reused. PlayOnboarding starts a coroutine that walks the lazy sequence from
 * OnboardingTargets: it points at a button, waits for the press and only then asks for the next
 * one. Code between two yields of that sequence therefore runs after the first button was pressed,
 * which is how steps are completed and the next ones prepared.
 */
namespace Tarnholt;

public static partial class AllyManagementManager
{
    public const string VIEW_ORIGIN_PATH = "AllyManagementView";

    private const int TUTORIAL_ALLY_ID = 101;
    private const float TUTORIAL_START_DELAY = 0.5f;

    private static AllyManagementView? _view;
    /// <summary>
    /// Held while the tutorial runs, so that showing the screen again starts no second one.
    /// </summary>
    private static Routine? _coOnboarding;

    public static void ShowView()
    {
        CreateDataInstances();
        CreateView();
        if (_view is null)
            return;

        _view.Show();
        _evtShowView?.Invoke();
        PlayOnboarding();
    }

    /// <summary>
    /// Expects CreateDataInstances to have run: the view receives the references as they are now,
    /// and Init is not repeated for a view that exists.
    /// </summary>
    public static void CreateView()
    {
        if (_view is not null)
            return;

        _view = ObjectUtil.LoadAndInstantiate<AllyManagementView>(VIEW_ORIGIN_PATH);
        if (_view is null)
        {
            _log.Error(nameof(CreateView), $"View를 생성하지 못했습니다. (경로 : {VIEW_ORIGIN_PATH})");
            return;
        }

        _view.Init(
            _slots,
            _allyDict,
            _selection,
            new AllyCommands(
                TrySelectAlly,
                TryUnlockSlot,
                TryAutoEquipAlly,
                TryEquipAlly,
                TryLevelUpAlly,
                TryUnequipAlly,
                TryClose
            )
        );
    }

    /// <summary>
    /// Keeps the view for the next ShowView; it fails only when none was created.
    /// </summary>
    public static bool TryClose()
    {
        if (_view is null)
            return Fail("view가 존재하지 않습니다.");

        _view.Hide();
        _evtHideView?.Invoke();
        return true;
    }

    /// <summary>Hides the screen without telling the game; for development.</summary>
    public static void HideView() => _view?.Hide();

    /// <summary>Leads through the steps of the screen's tutorial that are not complete yet.</summary>
    public static void PlayOnboarding()
    {
        if (_view is not null)
            _coOnboarding ??= App.Coroutine(Co_Onboarding(_view));
    }

    private static IEnumerator Co_Onboarding(AllyManagementView view)
    {
        // The block is lifted by the last line of this routine, so a step that gives up has to
        // leave the loop with break; ending the routine there would leave the block on.
        AllyOnboardingManager.RayBlocker?.SetBlock(true);
        yield return Wait.Seconds(TUTORIAL_START_DELAY);
        Complete(EOnboardingType.Ally_Start);

        foreach (var target in OnboardingTargets(view))
        {
            // With nothing to press, the player could never go on.
            if (target is null || AllyOnboardingManager.Blind is not { } blind)
                break;

            // Only the tap-to-continue target waits here, until the level-up cinematic is over.
            while (target == view.Onboarding_TapToContinue() && view.Onboarding_IsPlayLevelUpCinematic())
                yield return null;

            var isWaiting = true;
            AllyOnboardingManager.GuideHands?.ShowHand(EGuideHandType.Normal, target.RTF.Position);
            blind.Appear(
                target.RTF,
                () =>
                {
                    // The press is passed on before the wait ends, so the sequence resumes with
                    // the button's effect already in place, such as a raised ally level.
                    target.OnClick.Invoke();
                    AllyOnboardingManager.GuideHands?.HideHand();
                    isWaiting = false;
                }
            );
            while (isWaiting)
                yield return null;
        }

        // Without its ally the tutorial cannot succeed later in this run either, so the handle stays held.
        if (_allyDict?.ContainsKey(TUTORIAL_ALLY_ID) == true)
            _coOnboarding = null;
        AllyOnboardingManager.RayBlocker?.SetBlock(false);
    }

    /// <summary>The buttons to press, in turn. What follows each one runs when it has been pressed.</summary>
    private static IEnumerable<OnboardingInfo?> OnboardingTargets(AllyManagementView view)
    {
        // Placing an ally needs an open slot. When there is none, the leftmost locked one is made
        // affordable and becomes the first target.
        if (GetNearUnlockedSlot() is null && GetNearLockedSlot() is { } slot)
        {
            MakeAffordable(slot.UnlockPriceType, slot.UnlockPrice);
            yield return view.Onboarding_SlotView(slot);
        }

        if (_allyDict?.GetValueOrDefault(TUTORIAL_ALLY_ID) is not { } ally)
        {
            _log.Error(nameof(Co_Onboarding), $"ID({TUTORIAL_ALLY_ID})인 동료 데이터는 존재하지 않습니다.");
            yield break;
        }

        // Each step tests its own flag, so a tutorial that was broken off resumes at the first
        // step not yet completed.
        if (!IsComplete(EOnboardingType.Ally_Equip))
        {
            if (!ally.IsCollected)
                TryCollectAlly(ally.ID);
            yield return view.Onboarding_CollectionCardView(ally);
            yield return view.Onboarding_EquipButton();
            Complete(EOnboardingType.Ally_Equip);
        }

        if (!IsComplete(EOnboardingType.Ally_LevelUp))
        {
            MakeAffordable(ally.UpgradePriceType, ally.UpgradePrice);
            // Adds the full requirement of the next level on top of the experience that the ally
            // already has.
            TryAddAllyExp(ally.ID, ally.NeedUpgradeExp, isAutoCollect: true);
            yield return view.Onboarding_CollectionCardView(ally);
            // Read before the upgrade button is offered, to compare after the press: 1 then 2 adds
            // the tap step, while an unchanged level skips it.
            var level = ally.Level;
            yield return view.Onboarding_UpgradeButton();
            Complete(EOnboardingType.Ally_LevelUp);
            // An ally that is already at its top level opens no level-up card.
            if (ally.Level > level)
                yield return view.Onboarding_TapToContinue();
            yield return view.Onboarding_DetailCloseButton();
        }

        if (!IsComplete(EOnboardingType.Ally_End))
        {
            yield return view.Onboarding_CloseButton();
            Complete(EOnboardingType.Ally_End);
        }
    }

    private static void MakeAffordable(ECurrencyType type, int price)
    {
        // Grants the whole price, not the shortfall: 30 owned against a price of 100 becomes 130.
        // Nothing is granted or counted when the player can already pay, and a price in ads counts
        // as payable.
        if (!CurrencyHelper.IsPurchasable(type, price) && CurrencyHelper.TryAddCurrency(type, price))
            EventCollector.AddEventCount(
                type.ConvertToEventType(isSpending: false),
                price,
                (int)EGettingCurrencyMethod.Onboarding
            );
    }

    private static bool IsComplete(EOnboardingType step) => AllyOnboardingManager.IsComplete((int)step);

    private static void Complete(EOnboardingType step) => AllyOnboardingManager.Complete((int)step);
}
