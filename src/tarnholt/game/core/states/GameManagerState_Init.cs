/*
 * Brings the game up in a fixed order. _Start loads data and pools, makes sure that the scene's
 * references are filled, and lets Init_Field create the managers and connect them; then it moves
 * on to Opening and sets up the subscription and button managers. The onboarding actions and
 * screen handlers of this class are registered along the way. OnEnterMainBase stays subscribed
 * until _Release, so it can fire in any later state.
 */
namespace Tarnholt.Manager;

/// <summary>Loads the records, builds the pools and wires the scene's managers; its handlers stay for the whole game.</summary>
public sealed partial class GameManagerState_Init : GameManagerState
{
    private const string PATH = "GameManager/";
    private const float REFRESH_ZONES_DELAY = 0.1f;

    private static readonly LogClassPrinter _log = new(nameof(GameManagerState_Init), "#90ee90");

    /// <summary>
    /// Init_Field subscribes OnEnterMainBase before IngameButtonManager is set up. While this is
    /// false, entering a base plays no buttons.
    /// </summary>
    private bool _areIngameButtonsReady;

    public override GameManagerStateType StateKey => GameManagerStateType.Init;

    protected override void _Start(GameManagerStateType preStateKey, object? startParam)
    {
        AllyManagementManager.Load();
        EventCollector.Init();
        QuestManager.Init(ChangeStateGatherStone);
        EnemyUnitDataModel.Init();
        EffectPool.Init();
        IngameObjectPool.Init();
        EnemyUnitPool.Init();
        UIPool.Init();
        // Must pass before Init_Field, which uses these references unchecked. On failure the
        // method returns without changing to Opening.
        if (!CheckSceneReferences())
        {
            Log.Error(Line(nameof(_Init), "Field의 필드에 null이 있어 초기화 작업을 실패했습니다."));
            return;
        }

        PathHelper.TryInit();
        ShopManager.CreateProductInstances();
        ShopManager.CreateShopView();
        RVBuffManager.Init();
        PlaytimeData.Init();
        Init_Field(Managers);
        LogDone(nameof(_Start));
        ChangeState(GameManagerStateType.Opening);

        // Last, because the buttons need the entry buttons of the buffs and the subscriptions, and the player's level.
        GemSubscriptionManager.Init();
        _Init_IngameButtonManager();
    }

    protected override void _Release()
    {
        base._Release();
        Mainbase.OnEnterEvent -= OnEnterMainBase;
    }

    /// <summary>
    /// Without data for the button type the button counts as locked.
    /// </summary>
    private static bool CheckUnlock(EIngameButtonType type)
    {
        if (IngameButtonData.GetData(type) is not { } data)
            return false;

        var (level, percent) = (UserData.Level, UserData.LevelData.Percent);
        _log.GetFuncPrinter(nameof(_Init_IngameButtonManager))
            .Callback(
                $"User's Level({level}), Exp({percent}) | Need Level({data.need_level}), Exp({data.need_exp}) | {type}'s CheckUnlock."
            );
        // The experience counts only at exactly the needed level. If level 3 and 50 are needed,
        // level 3 with 40 fails, level 3 with 50 passes, and level 4 passes even with 0.
        return level > data.need_level || (level == data.need_level && percent >= data.need_exp);
    }

    /// <summary>
    /// Stops at the first reference that cannot be filled. The first four fall back on a template,
    /// while the cave must exist in the scene, though it may be inactive there.
    /// </summary>
    private bool CheckSceneReferences()
    {
        if (Field is null)
        {
            Log.Error(Line(nameof(_Init), FIELD_IS_NULL));
            return false;
        }
        if (
            !Supply(ref Field.Player)
            || !Supply(ref Field.EnemyManager)
            || !Supply(ref Field.UIManager)
            || !Supply(ref Field.CamTracker)
        )
            return false;
        if (Field.CaveController.IsLive())
            return true;

        if (Scenes.Find<CaveController>(includeInactive: true) is not { } cave)
        {
            Log.Error(Line(nameof(_Init), "CaveController No CaveController in Scene"));
            return false;
        }
        Field.CaveController = cave;
        return true;
    }

    /// <summary>Fills a reference that the scene left empty with a copy of the fallback template.</summary>
    private bool Supply<T>([AllowNull] ref T reference)
        where T : Component
    {
        if (reference.IsLive())
            return true;

        // The template is found by the type's name under PATH, so renaming such a class means
        // renaming its template as well.
        if (Resources.Load<T>(PATH + typeof(T).Name) is not { } template)
        {
            Log.Error(Line(nameof(_Init), typeof(T).Name + " 프리팹이 없습니다."));
            return false;
        }
        reference = Template.Instantiate(template);
        return true;
    }

    // The order matters: the cargo's capacity needs the abilities, and the zones need the player's level.
    private void Init_Field(GameManagerField field)
    {
        field.OnboardingManager = new OnboardingManager();
        field.OnboardingManager.Init();
        // Init has to come first, because this check and the registration both ask the manager how
        // far the onboarding has come.
        if (!field.OnboardingManager.IsOnboardingDone)
            RegisterOnboardingActions();

        UserData.Init();
        field.NestManager = new NestManager();
        field.NestManager.Init();
        field.EnemyManager.Init();
        new EnemySwarmInitializer().Init();
        field.AbilityManager = new AbilityManager();
        field.AbilityManager.Init(OnShowSpecialAbility, OnHideSpecialAbility, OnShowShop_MeatAndAmber);
        field.UIManager.Init(field.Player, field.Player.Transform, field.OnboardingManager.IsOnboardingDone);
        // The code below reads UserData.Level for the zones, player, camera and arrow, so the load
        // cannot move further down.
        UserData.Load();

        field.ZoneManager = new ZoneManager();
        field.ZoneManager.Init();
        field.UIManager.ChangeNaviTarget(FindNearestMainbase());
        field.ZoneManager.SetActiveObject();

        Init_Player(field);
        field.CamTracker.Init(UserData.Level);
        field.UIManager.SetNaviPosCorrection(UserData.Level);
        OnboardingManager.Arrow?.ChangeScaleAndFromDistanceByLevel(UserData.Level);

        field.CutsceneManager = new CutsceneManager();
        field.EggHatcherManager = new EggHatcherManager();
        field.EggHatcherManager.Init();
        AllyManagementManager.EvtShowView += OnShowAllyView;
        AllyManagementManager.EvtHideView += OnHideAllyView;
        StartCoroutine(Co_RefreshPlayerIn());
        Mainbase.OnEnterEvent += OnEnterMainBase;
    }

    private static void Init_Player(GameManagerField field)
    {
        var player = field.Player;
        player.Init();
        // CatchUp compares the level with this value. Starting from the loaded level, say 5, keeps
        // the first InGame from treating levels 1 to 5 as newly gained.
        field.GrownLevel = UserData.Level;
        // Until the first nest has been found, the player stays where the scene or Init has put
        // him.
        if (field.OnboardingManager.IsPassFindNest)
            player.Transform.Position = field.StartTf.Position;

        // The allies take the player's formations, so they follow player.Init.
        var allies = field.AllyUnitManager = new AllyUnitManager();
        allies.Init(player.Formations, player);
        player.OnMoveChangedEvent += allies.UpdateDestination;
        player.OnTargetEnabledEvent += allies.UpdateTarget;
        player.OnTargetDisabledEvent += allies.StopUpdateTarget;
        player.OnChangedHPEvent += field.UIManager.OnChangedHP;
    }

    /// <summary>
    /// The unlock checks are passed as delegates and read the level each time they are called, so
    /// later levels count. The buttons' transforms are fetched once, here.
    /// </summary>
    private void _Init_IngameButtonManager()
    {
        IngameButtonManager.Init(
            new Dictionary<EIngameButtonType, IngameButtonContext>
            {
                [EIngameButtonType.CombatBuff] = new(
                    () => CheckUnlock(EIngameButtonType.CombatBuff),
                    RVBuffManager.SetActiveEnterBtn,
                    RVBuffManager.GetEnterBtnRectTransform()
                ),
                [EIngameButtonType.MonthlyCard] = new(
                    () => CheckUnlock(EIngameButtonType.MonthlyCard),
                    GemSubscriptionManager.SetActiveEnterBtn,
                    GemSubscriptionManager.GetEnterBtnRectTransform()
                ),
            }
        );
        _areIngameButtonsReady = true;
    }

    private IEnumerator Co_RefreshPlayerIn()
    {
        yield return CoroutineUtil.WaitForSeconds(REFRESH_ZONES_DELAY);
        Managers.ZoneManager.RefreshPlayerIn();
    }

    /// <summary>
    /// Squared distances give the same order as real ones without a square root: offsets of 3 and 4
    /// compare as 25 instead of 5. With no bases the result is null.
    /// </summary>
    private Transform? FindNearestMainbase() =>
        Managers.ZoneManager.MainbaseTfs.MinBy(mainbase =>
            mainbase.Position.SqrDistance(Managers.Player.Transform.Position)
        );

    private void OnEnterMainBase()
    {
        _log.GetFuncPrinter(nameof(OnEnterMainBase)).Call("Play");

        // An egg's reward takes the whole screen, so a card that would lie over it waits for the next visit.
        if (_areIngameButtonsReady && !Managers.EggHatcherManager.IsEggDueAt(Managers.Player.Transform.Position))
            IngameButtonManager.Play(null);
    }

    /// <summary>
    /// QuestManager gets this as its callback in _Start.
    /// </summary>
    private void ChangeStateGatherStone() => ChangeState(GameManagerStateType.GatherStone);
}
