/*
 * Links an enemy's senses, hit points and rewards to its state machine, EnemyAIFSM, which in turn
 * drives the body through IEnemyActions. OnTryInit must succeed first: it loads the table row,
 * starts the state machine and subscribes to the trigger that reports the player coming and going.
 * Trigger events and blows update _target and then notify the state machine, which answers through
 * OnChangedState. OnDie pays experience, drops items and raises OnDieEvent, while OnDieDone raises
 * OnRemoveEvent. OnDisabled settles what the lost routines had left open.
 */
namespace Tarnholt;

/// <summary>An enemy's body: it notices the player, deals and takes blows and pays out at its death, while its AI decides the rest.</summary>
public sealed partial class EnemyCharacter : CharacterBase, IPoolObject, IEnemyActions
{
    private const float FIXED_AGENT_RADIUS = 0.01f;
    private const float DEAD_SFX_VOLUME = 0.4f;

    private static readonly LogClassPrinter _logger = new(nameof(EnemyCharacter), "F2564B");

    internal NavAgent? _agent = null;
    internal TriggerReceiver? _triggerReceiver = null;
    internal GunController? _gunController = null;
    internal SceneObject? _exclamationMarkGo = null;
    internal AudioName _deadSFX = AudioName.None;
    internal EEnemyType _type = EEnemyType.Unknown;
    internal Transform? _resourceTf = null;
    internal Transform? _genTimerTf = null;
    internal Transform? _infoViewRootTf = null;
    internal float _infoViewHeightOffsetPerCamHeight = 0.1f;
    internal int _pathID = -1;
    internal bool _isInSwarm = false;
    /// <summary>
    /// Zero or less means no level limit.
    /// </summary>
    internal int _detectLevel = -1;

    private EnemyAIFSM? _fsm;
    private EnemyModel? _enemyModel;
    private EnemyStatData? _enemyStatData;
    private EnemyInfoView? _enemyInfoView;
    private float _recoveryTime;

    public static event Action<EnemyCharacter>? OnDieEvent;
    public static event Action<Transform, int>? OnEarnExpEvent;

    /// <summary>Raised when the corpse is gone.</summary>
    public static event Action<EnemyCharacter>? OnRemoveEvent;

    public EEnemyType EnemyType => _type;
    public EEnemyRarityType Rarity => _enemyStatData?.Rarity ?? EEnemyRarityType.Unknown;

    /// <summary>The name of its kind, as the player knows it.</summary>
    public new string Name => _enemyStatData?.Name ?? "";
    public bool IsOfflineRegen => _enemyStatData?.IsOfflineRegen ?? false;

    /// <summary>The least player level that it takes notice of.</summary>
    public int DetectLevel => _detectLevel;
    public EnemyStatData? StatData => _enemyStatData;
    public EEnemyAIStateType State => _fsm?.CurrentStateKey ?? EEnemyAIStateType.Unknown;
    public bool IsRegenState => State == EEnemyAIStateType.Regen;

    [Transient]
    public IPoolBase? OwnPool { get; set; }

    /// <summary>Resumes a respawn wait of which some seconds have passed in an earlier run of the game.</summary>
    public void ShowDelayTime(float elapsed)
    {
        if (IsOfflineRegen)
            _fsm?.Regen(elapsed);
    }

    public void SetSwarmState(EEnemySwarmStateType state) => _fsm?.ChangeStateBySwarm(state);

    /// <summary>Gives it its slot in a swarm's formation, unless it has one.</summary>
    public void SetTarget(Transform? formation) => Formation ??= formation;

    public void OnGenerate() => Init();

    public void OnGet()
    {
        // Clears what an earlier use may have left: OnDie disables the agent, and it must be
        // enabled again to move.
        _target = null;
        _agent?.Enabled = true;
        _agent?.Speed = MoveSpeed;
    }

    public void OnReturn() { }

    public void OnTerminate() => Release();

    protected override bool OnTryInit()
    {
        var stat = new EnemyStatData();
        if (!stat.TryInit(_type))
        {
            _logger.Error(nameof(OnTryInit), "_enemyStatData의 초기화 실패했습니다. TryInit_Stat을 확인해주세요.");
            return false;
        }
        // Both fields hold the same object, so hit points changed through the base class are the
        // ones read here.
        _data = _enemyStatData = stat;

        _enemyModel = _model as EnemyModel;
        if (_enemyModel is null)
        {
            _logger.Error(nameof(OnTryInit), "_enemyModel가 null입니다. _model 초기화를 확인해주세요.");
            return false;
        }

        // Recorded before the state machine starts, since its first state may already ask for the
        // home position.
        OriginPos = Transform.Position;
        _fsm = new EnemyAIFSM();
        _fsm.Init(this, _type, this, stat, _pathID, OnChangedState);
        _agent?.Radius = FIXED_AGENT_RADIUS;
        if (_triggerReceiver is not null)
        {
            _triggerReceiver.OnReceiveTriggerEnter += OnTriggerEnterProcess;
            _triggerReceiver.OnReceiveTriggerExit += OnTriggerExitProcess;
            _triggerReceiver.SetTriggerRange(stat.DetectRange);
        }
        // The state machine's first change may already have reported through OnChangedState; the
        // mark starts hidden whatever it said.
        ShowAlert(false);
        return true;
    }

    protected override void OnRelease()
    {
        _triggerReceiver?.OnReceiveTriggerEnter -= OnTriggerEnterProcess;
        _triggerReceiver?.OnReceiveTriggerExit -= OnTriggerExitProcess;
        _triggerReceiver = null;
        _enemyModel = null;
        _enemyStatData = null;
    }

    protected override void OnUpdate()
    {
        _fsm?.Update();
        RegenHp();
    }

    // Hiding a zone ends every routine and rewinds the die clip, so whatever was under way is settled now.
    protected override void OnDisabled()
    {
        if (Object.IsDestroyed)
            return;

        // The order matters: this switch may hide the model, and the ActiveSelf check below then
        // sees that and skips FinishDisappear.
        ApplyPendingModelSwitch();
        _fsm?.OnOwnerDisabled();
        if (_enemyStatData is { IsDie: true } && _enemyModel is { Object.ActiveSelf: true })
            _enemyModel.FinishDisappear();
    }

    protected override void RegenHp()
    {
        // Recovers only while alive, hurt and without a live target. The count is not reset when a
        // target appears, so it later resumes where it stopped.
        if (_enemyStatData is not { IsDie: false, IsDamaged: true } stat || _target.IsLive())
            return;

        _recoveryTime += Clock.DeltaTime;
        if (_recoveryTime < stat.HpRegenSec)
            return;

        // Rounded up, so a small share still heals: 0.05 of 130 is 6.5 and restores 7 points.
        stat.Cal_HP_ByRecovery(Scalar.CeilToInt(stat.HpRegenRatio * stat.MaxHP));
        RefreshInfoView();
        _recoveryTime = 0;
    }

    protected override void OnDamaged(int damage, ICharacter? attacker)
    {
        if (attacker is not PlayableCharacter player)
            return;

        // A player who died before the blow landed is not made a target, but the state machine is
        // told all the same.
        _target = player.IsDie ? null : player;
        _fsm?.Damaged();
        ShowInfoView();
    }

    protected override void OnDie()
    {
        ShowAlert(false);
        _fsm?.Die();
        _target = null;

        PayExp();
        _agent?.Enabled = false;
        _enemyInfoView?.Hide();
        _gunController?.SetOutline(false);
        AudioHelper.PlaySFX(_deadSFX, DEAD_SFX_VOLUME);
        OnDieEvent?.Invoke(this);

        var center = (_resourceTf ?? Transform).Position;
        foreach (var info in _enemyStatData?.DropItemList ?? [])
            ResourceGenerator.EmitItemAsCornShape(info, center);
        EventCollector.AddEventCount(GlobalEventType.Kill, 1, 0);
        EventCollector.AddEventCount(GlobalEventType.Kill_SpecificEnemy, 1, (int)_type);
    }

    protected override void OnDieDone() => OnRemoveEvent?.Invoke(this);

    protected override void OnHit()
    {
        if (Target is not { } target || _enemyStatData is not { } stat)
            return;

        // Compared as squares to spare a root: with range 2 and target radius 0.5 the reach is
        // 2.5, and a squared distance above 6.25 is a miss.
        var reach = stat.Range + target.Radius;
        if (Vector3.DistanceSquared(Transform.Position, target.Transform.Position) > reach * reach)
        {
            ShowAlert(false);
            return;
        }

        // Read once, because each read of Damage draws a new number.
        float damage = stat.Damage;
        // The ability takes off a share: at 0.1, a blow of 50 loses 5 and deals 45. Max keeps a
        // share above 1 from giving a negative blow.
        var absorbed = AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Heavy_Leather) * damage;
        _attackData.SetDamage(MathF.Max(0, damage - absorbed));
        if (_gunController is not null)
            _gunController.Shoot(target.Transform, _attackData, this);
        else
            target.Damage(_attackData, this);

        // A dead target is dropped here, since OnTriggerExitProcess ignores dead players.
        if (target.IsDie)
        {
            LoseTarget();
            RefreshInfoView();
        }
    }

    private void OnTriggerEnterProcess(Collider other)
    {
        // With _detectLevel 10, a player at level 9 passes unnoticed and one at level 10 is seen.
        if (IsDie || (_detectLevel > 0 && UserData.Level < _detectLevel))
            return;
        // A player who is already the target, perhaps through a blow, does not trigger detection
        // again.
        if (Identify(other) is not PlayableCharacter { IsDie: false } player || player == _target)
            return;

        // Set before the state machine is told, so that a state it enters can find the target.
        _target = player;
        _fsm?.DetectTarget();
        ShowAlert(true);
    }

    private void OnTriggerExitProcess(Collider other)
    {
        if (Identify(other) is PlayableCharacter { IsDie: false } player && player == _target)
            LoseTarget();
    }

    private void LoseTarget()
    {
        _target = null;
        _fsm?.LostTarget();
        ShowAlert(false);
    }

    private void OnChangedState(EEnemyAIStateType state) =>
        ShowAlert(state is EEnemyAIStateType.Chase or EEnemyAIStateType.Battle);

    private void ShowAlert(bool isShown)
    {
        if (_exclamationMarkGo is { } mark && mark.ActiveSelf != isShown)
            mark.SetActive(isShown);
    }

    private void PayExp()
    {
        // The factors multiply: 10 points with a buff of 2 and an ability value of 1.25 pay 25. A
        // fraction is rounded up.
        var boosted = RVBuffManager.GetBuffValue(ERVBuffType.Exp) * (_enemyStatData?.Exp ?? 0);
        var exp = Scalar.CeilToInt(
            AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Exp_Bonus) * boosted
        );
        UserData.Exp += exp;
        ExpHUD.EnableUseAbsorbFx(false);
        OnEarnExpEvent?.Invoke(Transform, exp);
    }

    private void ShowInfoView()
    {
        // A panel is fetched only when none is held; DeallocateEnemyInfoView clears the field on
        // hiding, so the next blow fetches one again.
        if (_enemyInfoView is null && UIPool.Get(EUIPoolType.Pool_EnemyInfoPanel) is EnemyInfoPanelPoolObj panel)
        {
            panel.SetParentAndScale(_infoViewRootTf ?? Transform, _infoViewHeightOffsetPerCamHeight);
            _enemyInfoView = panel.GetEnemyInfoView();
            _enemyInfoView?.OnHide += DeallocateEnemyInfoView;
        }
        RefreshInfoView();
    }

    private void RefreshInfoView()
    {
        if (_enemyStatData is { } stat)
            _enemyInfoView?.SetInfo(stat.Percent, stat.Damage_Min, stat.Damage_Max, stat.DropItemList);
    }

    private void DeallocateEnemyInfoView()
    {
        // Unsubscribes before letting go, since the pooled view may later serve another enemy.
        _enemyInfoView?.OnHide -= DeallocateEnemyInfoView;
        _enemyInfoView = null;
    }
}
