/*
 * Runs normal play between the other states. _Start either opens the HUD at once or, right after
 * the opening cutscene, lets Co_WakeUp do it once the player is awake; both ways meet in
 * RegistActionAndShowInGameView, which runs the current onboarding step, subscribes the handlers
 * and catches up on missed levels. _Finish undoes this, so Subscribe and Unsubscribe must list the
 * same pairs. The handlers leave for Fail or LevelUp, or pass upgrades and hatcher visits on to
 * the managers. The state is entered many times in one run, so what _Start does must bear
 * repeating.
 */
namespace Tarnholt.Manager;

/// <summary>Ordinary play: shows the HUD and listens for what leads to the other states or banks the cargo.</summary>
public sealed class GameManagerState_InGame : GameManagerState
{
    private const float WAIT_INGAME_TIME = 2;

    private Routine? _coWakeUp;

    public override GameManagerStateType StateKey => GameManagerStateType.InGame;

    public void OnClickShopBtn() => ShopManager.ShowShop(null, false);

    /// <summary>The parameter is how the opening went, or null when coming from any other state.</summary>
    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        if (!CheckField("Field이/가 null이어서 작업을 실패했습니다."))
            return;

        // Opening also passes Fail when the cutscene was played in an earlier run, so Fail here
        // means "no wake-up", not an error.
        if (startParam is null or CutsceneEventType.Fail)
            RegistActionAndShowInGameView();
        else if (startParam is CutsceneEventType.Success)
            _coWakeUp = App.Coroutine(Co_WakeUp());

        IngameRVManager.ShowView();
        // The popup waits for the raptor to wake, which it would hide.
        if (_coWakeUp is null)
            GemSubscriptionManager.ShowDailyRewards();
        // A pause can end with the shop, the cave or the ability popup still open. Damage then
        // stays off until OnCloseScreen turns it on again.
        CharacterBase.SetCanDamaged(Managers.OpenScreens == EOpenScreens.None);
        LogDone(nameof(_Start));
    }

    protected override void _Finish(GameManagerStateType nextStateKey)
    {
        // Stops a wake-up that is still waiting, which would otherwise subscribe the handlers
        // after this state has ended.
        App.ReleaseCoroutine(ref _coWakeUp);
        if (Field is null)
            return;

        Unsubscribe(Field);
        Field.UIManager.Hide_MiddleUIView();
        Field.UIManager.EnableJoypad(false);
        LogDone(nameof(_Finish));
    }

    private IEnumerator Co_WakeUp()
    {
        Managers.UIManager.EnableJoypad(false);
        Managers.UIManager.FadeIn(immediate: false);
        Managers.Player.PlayAnimWakeUp();
        // No handler is subscribed during these 2 seconds. A level gained meanwhile starts no
        // sequence from here, and CatchUp makes it good afterwards.
        yield return CoroutineUtil.WaitForSeconds(WAIT_INGAME_TIME);
        RegistActionAndShowInGameView();
        GemSubscriptionManager.ShowDailyRewards();
    }

    private void RegistActionAndShowInGameView()
    {
        var field = Managers;
        var ui = field.UIManager;
        OnboardingManager.InvokeActionByCurrType();
        ui.Show_InGameView(field.OnboardingManager.IsOnboardingDone);
        Subscribe(field);
        // After a LevelUp sequence GrownLevel already equals the player's level, so only the check
        // for reached zones is left to do.
        GameManagerState_LevelUp.CatchUp(field);
        field.Player.Start_InGame();
        ui.Show_MiddleUIView();
        if (OnboardingManager.IsPassCurrType(EOnboardingType.Show_Shop_Btn))
            ui.Show_BottomUI();

        // The cave took away the top view and the joypad when it opened. If it is still open, the
        // HUD shown above must not bring them back.
        if (field.OpenScreens.HasFlag(EOpenScreens.Ally))
            ui.Hide_TopView();
        else
            ui.EnableJoypad(true);
        field.CamTracker.ChangeImmdiately(true);

        // Adding nothing makes each counter show the current amount.
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 0);
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Amber, 0);
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 0);
        MeatHUD.EnableUseAbsorbFx(true);
        AmberHUD.EnableUseAbsorbFx(true);
        GemHUD.EnableUseAbsorbFx(true);
        LogDone(nameof(_Start));
    }

    private void Subscribe(GameManagerField field)
    {
        field.Player.OnDieEvent += OnPlayerDie;
        field.Player.OnCriticalAttackEvent += field.CamTracker.Shaking;
        field.Player.OnCriticalDamagedEvent += field.UIManager.Show_DamageView;
        if (field.UIManager.TextView is { } texts)
        {
            field.Player.OnTriggerObstacleEvent += texts.Show_RequireLevel;
            CharacterBase.OnDamagedEvent += texts.Show_Damage;
            EnemyCharacter.OnEarnExpEvent += texts.Show_Exp;
        }
        EggHatcher.OnEnter += OnEnterEggHatcher;
        EggHatcher.OnPushEggEvent += field.Player.PullEgg;
        field.AbilityManager.OnBuyDoneUpgrade += OnBuyDoneUpgrade;
        BottomUIView.OnClickUpgradeBtnEvent += OnClickUpgradeBtn;
        UserData.OnChangedLevelEvent += OnChangedLevel;
        CurrencyManager.AddOnChangeListener(ECurrencyType.Meat, Refresh_BottomUI);
        CurrencyManager.AddOnChangeListener(ECurrencyType.Amber, Refresh_BottomUI);
    }

    /// <summary>
    /// Delegates are matched by target and method, so each removal works only while the field holds
    /// the same Player, CamTracker and TextView as in Subscribe. A pair missing here would make its
    /// handler run twice after the next start.
    /// </summary>
    private void Unsubscribe(GameManagerField field)
    {
        field.Player.OnDieEvent -= OnPlayerDie;
        field.Player.OnCriticalAttackEvent -= field.CamTracker.Shaking;
        field.Player.OnCriticalDamagedEvent -= field.UIManager.Show_DamageView;
        if (field.UIManager.TextView is { } texts)
        {
            field.Player.OnTriggerObstacleEvent -= texts.Show_RequireLevel;
            CharacterBase.OnDamagedEvent -= texts.Show_Damage;
            EnemyCharacter.OnEarnExpEvent -= texts.Show_Exp;
        }
        EggHatcher.OnEnter -= OnEnterEggHatcher;
        EggHatcher.OnPushEggEvent -= field.Player.PullEgg;
        field.AbilityManager.OnBuyDoneUpgrade -= OnBuyDoneUpgrade;
        BottomUIView.OnClickUpgradeBtnEvent -= OnClickUpgradeBtn;
        UserData.OnChangedLevelEvent -= OnChangedLevel;
        CurrencyManager.RemoveOnChangeListener(ECurrencyType.Meat, Refresh_BottomUI);
        CurrencyManager.RemoveOnChangeListener(ECurrencyType.Amber, Refresh_BottomUI);
    }

    private void OnPlayerDie() => ChangeState(GameManagerStateType.Fail);

    /// <summary>
    /// The argument goes unused, because LevelUp reads UserData.Level itself.
    /// </summary>
    private void OnChangedLevel(int level) => ChangeState(GameManagerStateType.LevelUp);

    private void OnEnterEggHatcher()
    {
        UserData.ConvertResource();
        Managers.Player.RestoreHPWithFX(true);
    }

    private void OnBuyDoneUpgrade()
    {
        // Abilities come first, since the cargo's capacity depends on them.
        Managers.Player.RefreshAbility();
        UserData.OnRefreshMeatCargo();
    }

    private void OnClickUpgradeBtn() => Managers.AbilityManager.ShowMainAbilityPopup();

    private void Refresh_BottomUI(ECurrencyType type, int amount) => Managers.UIManager.Refresh_AbilityBtn();
}
