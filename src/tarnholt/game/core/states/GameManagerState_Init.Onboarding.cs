/*
 * Binds onboarding steps to what the player sees and gets during them: an arrow to follow, a
 * camera trip, buttons or a topped-up purse. RegisterOnboardingActions hands the actions to
 * OnboardingManager once, from Init_Field, and only while the onboarding is unfinished. They run
 * when a step is invoked, and again for the current step whenever InGame starts, so they have to
 * be repeatable. PointAt and its wrappers drive one shared arrow, and ShowWithCamera borrows the
 * camera of ordinary play.
 */
namespace Tarnholt.Manager;

public sealed partial class GameManagerState_Init
{
    private const float FIRST_WAIT_TIME = 1;
    private const float WAIT_ONBOARDING_TIME = 1;
    private const float BACK_WAIT_TIME = 1;
    private const float ARROW_TRACK_HEIGHT = 3;

    /// <summary>
    /// ShowWithCamera starts a trip only while this is null, so two trips cannot pull the camera
    /// apart. A completed trip sets it back to null.
    /// </summary>
    private Routine? _coChangeCam;

    /// <summary>
    /// These three are looked up at each use, because the actions are registered before Init_Field
    /// has made ZoneManager and NestManager. Reading one during registration, outside a lambda,
    /// would come too early.
    /// </summary>
    private NPC? GuideNpc => Managers.ZoneManager.Onboarding_FindNPC(NpcType.Cross);
    private Transform? FirstNest => Managers.NestManager.Onboarding_GetFirstNestTransform();
    private Transform? Cave => Managers.ZoneManager.Onboarding_GetCaveTransform();

    private static void On(EOnboardingType step, params ReadOnlySpan<Action> actions)
    {
        foreach (var action in actions)
            OnboardingManager.AddAction(step, action);
    }

    // A step's actions run again whenever InGame starts, and the handler must still fire only once.
    private static void OnNextMainbaseEntry(Action handler)
    {
        // Removing a handler that is not there does nothing, so three starts of InGame on the same
        // step still leave one subscription.
        Mainbase.OnEnterEvent -= handler;
        Mainbase.OnEnterEvent += handler;
    }

    private static void OnReachBaseFirstTime()
    {
        OnboardingManager.InvokeAction(EOnboardingType.Find_NPC);
        Mainbase.OnEnterEvent -= OnReachBaseFirstTime;
    }

    private static void OnReturnToBase()
    {
        HideArrow();
        Mainbase.OnEnterEvent -= OnReturnToBase;
    }

    private static void HideArrow() => OnboardingManager.Arrow?.Hide();

    private static void TopUpFirstUpgrades()
    {
        var cost =
            AbilityDataModel.GetCost(EAbilityCategory.Main, EAbilityType.Power, ECurrencyType.Meat)
            + AbilityDataModel.GetCost(EAbilityCategory.Main, EAbilityType.Capacity, ECurrencyType.Meat);
        TopUp(ECurrencyType.Meat, cost);
    }

    /// <summary>
    /// The pattern needs at least one slot and a locked first one. With an empty list or an
    /// unlocked first slot nothing is added.
    /// </summary>
    private static void TopUpFirstAllySlot()
    {
        // The step stays current after the purchase, and would refill the purse at every visit to the cave.
        if (AllyManagementManager.GetSlotList() is [{ IsLocked: true } slot, ..])
            TopUp(slot.UnlockPriceType, slot.UnlockPrice);
    }

    private static void TopUp(ECurrencyType type, int price)
    {
        // Only the shortfall is added: with a price of 100 and 70 in the purse the player gets 30.
        // With 100 or more, need is zero or negative and nothing happens, so a repeated step does
        // not pile up currency.
        var need = price - type.GetCurrency();
        if (need > 0)
            CurrencyManager.AddCurrencyAmount(type, need);
    }

    private void RegisterOnboardingActions()
    {
        // Captured now and used by later actions, so UIManager must already be in place, which
        // CheckSceneReferences sees to.
        var ui = Managers.UIManager;
        void EnterOnboardingMode() => ui.BottomUIView?.Onboarding_SetIsOnboarding(true);
        void LeaveOnboardingMode() => ui.BottomUIView?.Onboarding_SetIsOnboarding(false);

        On(
            EOnboardingType.Find_Nest,
            PointAtBase,
            () => GuideNpc?.Onboarding_SetActive(false),
            () => OnNextMainbaseEntry(OnReachBaseFirstTime)
        );
        On(EOnboardingType.Find_NPC, PointAtNpc);
        On(EOnboardingType.Kill_Enemy, HideArrow);
        On(EOnboardingType.Return_Nest, PointAtBase, () => OnNextMainbaseEntry(OnReturnToBase));
        On(EOnboardingType.MainAbility_Start, EnterOnboardingMode, ui.Show_AbilityBtn);
        // After a restart InGame invokes the current step, not the ones before it, so each step
        // sets up its own buttons and mode again.
        On(EOnboardingType.MainAbility_Progress_1, TopUpFirstUpgrades, EnterOnboardingMode, ui.Show_AbilityBtn);
        On(EOnboardingType.MainAbility_Progress_2, EnterOnboardingMode, ui.Show_AbilityBtn);
        On(EOnboardingType.MainAbility_End, ui.Show_AbilityBtn);
        On(EOnboardingType.Show_Shop_Btn, ui.Show_ShopBtn, LeaveOnboardingMode);
        On(EOnboardingType.Egg_Start, PointAtNest, () => ShowWithCamera(FirstNest));
        On(EOnboardingType.Egg_Bring, PointAlongEggRoad);
        On(EOnboardingType.Egg_Wait, PointAtBase);
        On(EOnboardingType.Egg_Hatch, PointAtBase);
        On(EOnboardingType.Egg_Hatch_Done, HideArrow);
        On(
            EOnboardingType.Ally_Start,
            () => PointAt(Cave, 8, 10),
            () => ShowWithCamera(Cave),
            ui.Show_AbilityBtn,
            ui.Show_ShopBtn
        );
        On(EOnboardingType.Ally_SlotOpen, HideArrow, TopUpFirstAllySlot);
        On(EOnboardingType.MainQuest, () => PointAt(Managers.ZoneManager.Onboarding_GetStoneTransform(), 8, 12));
        On(EOnboardingType.MainQuest_Done, HideArrow);
        On(EOnboardingType.SpecialAbility, () => PointAt(Managers.ZoneManager.Onboarding_GetUpgraderTransform(), 8, 6));
        On(EOnboardingType.SpecialAbility_Done, HideArrow);
        On(EOnboardingType.Done, ui.Show_NavigationView);

        // A player who levels up early skips steps, but still needs what those steps would have opened.
        OnboardingManager.AddCatchUp(EOnboardingType.Find_NPC, () => GuideNpc?.Onboarding_SetActive(true));
        OnboardingManager.AddCatchUp(EOnboardingType.Show_Shop_Btn, LeaveOnboardingMode);

        // The card whose tap opens the cave went with the last run. The cave hands out the first ally in any case.
        if (OnboardingManager.CurrType == EOnboardingType.Egg_Hatch_Done)
            On(EOnboardingType.Egg_Hatch_Done, () => OnboardingManager.InvokeAction(EOnboardingType.Ally_Start));
    }

    /// <summary>
    /// The nearest base is chosen when the step fires. The arrow keeps that target even if the
    /// player then comes closer to another base.
    /// </summary>
    private void PointAtBase() => PointAt(FindNearestMainbase(), distance: 5, height: 6);

    private void PointAtNest() => PointAt(FirstNest, distance: 8, height: 6);

    private void PointAlongEggRoad()
    {
        if (Managers.Player.IsCarry)
        {
            PointAtBase();
            return;
        }

        // A carried egg is lost on quitting. Taking the nest's next one fires this step again.
        OnboardingManager.Message?.Show(OnboardingManager.CAPTION_FIND_EGG);
        PointAtNest();
    }

    private void PointAtNpc()
    {
        GuideNpc?.Onboarding_SetActive(true);
        PointAt(GuideNpc?.Transform, distance: 4, height: 6);
    }

    private void PointAt(Transform? target, float distance, float height)
    {
        if (OnboardingManager.Arrow is not { } arrow)
            return;

        arrow.ChangeTrackFrom(Managers.Player.Transform);
        arrow.SetActiveFixedTrackY(true);
        arrow.SetFixedTrackY(ARROW_TRACK_HEIGHT, true);
        arrow.SetActiveFixedLookX(true);
        arrow.SetActiveFixedLookZ(true);
        // Target and tracking are set before Show, so the arrow does not appear with the previous
        // step's target.
        arrow.ChangeLookTo(target, distance, height);
        arrow.Show();
    }

    private void ShowWithCamera(Transform? target) => _coChangeCam ??= StartCoroutine(Co_ChangeCam(target));

    /// <summary>
    /// A trip to a live target takes 3 seconds: two waits of 1 second on the way to the target and
    /// one on the way back. The joypad and the middle view are given back only after the camera
    /// follows the player directly again.
    /// </summary>
    private IEnumerator Co_ChangeCam(Transform? target)
    {
        var (tracker, ui) = (Managers.CamTracker, Managers.UIManager);
        if (!target.IsLive())
        {
            tracker.ChangeImmdiately(true);
            yield break;
        }

        tracker.ChangeImmdiately(false);
        tracker.ChangeTarget(target);
        ui.EnableJoypad(false);
        ui.Hide_MiddleUIView();
        yield return CoroutineUtil.WaitForSeconds(FIRST_WAIT_TIME);

        // When the step fires as InGame starts, RegistActionAndShowInGameView switches immediate
        // following on after running the step's actions. Switching it off again keeps the rest of
        // the trip gliding.
        tracker.ChangeImmdiately(false);
        yield return CoroutineUtil.WaitForSeconds(WAIT_ONBOARDING_TIME);

        tracker.ChangeTarget(Managers.Player.Transform);
        yield return CoroutineUtil.WaitForSeconds(BACK_WAIT_TIME);

        tracker.ChangeImmdiately(true);
        ui.EnableJoypad(true);
        ui.Show_MiddleUIView();
        _coChangeCam = null;
    }
}
