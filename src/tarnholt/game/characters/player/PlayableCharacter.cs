/*
 * Ties the player's parts together: stats, body model, equipment, pickups, carried egg and saved
 * position. OnTryInit makes the stats, hooks up the trigger, equipment and buff events and puts on
 * the current equipment. Changes in abilities or buffs end in OnRefreshBuff, which recalculates
 * the stats, reports HP and sets the attack clip's speed. OnChangeEquip swaps the whole body, so
 * _model, _playerModel and _equipment must be replaced together. OnUpdate turns the player to its
 * target, regenerates HP and watches for idle time.
 */
namespace Tarnholt;

/// <summary>The raptor that the player steers: it fights by itself, grows with each level and carries eggs home.</summary>
public sealed partial class PlayableCharacter : CharacterBase, IPlayableCharacter
{
    private const float RECOVERY_DELAY_TIME = 1;
    private const float LEVEL_UP_SFX_PITCH = 1.2f;

    internal Absorber? _absorber = null;
    internal Consumer? _consumer = null;
    internal TriggerReceiver_AttackRange? _triggerReceiver = null;
    internal FormationTransformList? _formationTransformList = null;

    [Transient]
    public Action? OnFailEggEvent;

    [Transient]
    public Action? OnSuccessHatchEggEvent;

    private PlayerModel? _playerModel;
    private PlayerStatData _playerStatData = new();
    private Equipment? _equipment;
    private Egg? _egg;
    private float _recoveryTime;

    public event Action? OnDieEvent;
    public event Action<HPData>? OnChangedHPEvent;

    public List<Transform> Formations => _formationTransformList?.GetPositions() ?? [];
    public Absorber? Absorber => _absorber;
    public bool IsCarry => _egg.IsLive();

    public void Start_InGame() => RefreshAbility();

    public void RefreshAbility()
    {
        OnRefreshBuff();
        RefreshHP();
    }

    public void RefreshHP() => OnChangedHPEvent?.Invoke(GetCurrHPData());

    public HPData GetCurrHPData() => new(_playerStatData.HP, _playerStatData.MaxHP);

    public void RestoreHPWithFX(bool isPlayFX)
    {
        RestoreHPAll();
        RefreshHP();
        if (isPlayFX)
            _playerModel?.PlayRestoreFX();
    }

    public void PlayAnimWakeUp() => _model?.SetTrigger(EAnimType.WakeUp);

    public void LevelUp(int level)
    {
        AudioHelper.PlaySFX(AudioName.Level_Up, pitch: LEVEL_UP_SFX_PITCH);

        // Asked first, because asking can swap the model.
        var def = EquipmentManager.GetCurrentDef();
        _playerModel?.ChangeModel(level, def, isImmediate: false);
        _playerModel?.PlayLevelUpFX();
        ScaleFormation();
        // Stats first, then healing, so that HP is filled up to the new level's maximum.
        RefreshAbility();
        RestoreHPWithFX(false);
    }

    public void AlivePlayer()
    {
        RestoreHPWithFX(false);
        _model?.SetTrigger(EAnimType.Alive);
        _equipment?.EnableAttack();
    }

    public void CarryEgg(Egg egg)
    {
        _egg = egg;
        egg.Push(Transform, false, SetModelCarryingEgg);
    }

    public Egg? PullEgg()
    {
        // An egg that is still on its way here would ignore being sent on.
        if (!_egg.IsLive() || _egg.IsFlying)
            return null;

        var egg = _egg;
        _model?.SetBool(EAnimType.IsCarry, false);
        egg.Transform.SetParent(null);
        // Raised before _egg is cleared, so handlers still see IsCarry as true.
        OnSuccessHatchEggEvent?.Invoke();
        _egg = null;
        // Both handlers last for one egg only; whoever wants to hear of the next must set them
        // again.
        OnFailEggEvent = OnSuccessHatchEggEvent = null;
        return egg;
    }

    public void Save()
    {
        if (new PlayableCharacterData { Position = Transform.Position }.Save())
            Log.Info("[PlayableCharacter] - [Save] 세이브를 성공했습니다.");
    }

    protected override bool OnTryInit()
    {
        // First, because everything below that refreshes stats or HP works on this object.
        Init_Stat();
        EnemyCharacter.OnDieEvent += DisableTarget;
        _absorber?.Init();
        _consumer?.Init(null, null);
        if (_triggerReceiver is { } reach)
        {
            reach.Init();
            reach.OnReceiveTriggerStay += OnTriggerStayProcess;
            reach.OnReceiveTriggerExit += OnTriggerExitProcess;
        }

        EquipmentManager.OnChangeEquip += OnChangeEquip;
        if (_model is not null)
        {
            _playerModel = _model as PlayerModel;
            var def = EquipmentManager.GetCurrentDef();
            // Swaps in the equipment's own body if it has one, so _playerModel in the next line
            // may be a different object from the one set above.
            OnChangeEquip(def);
            _playerModel?.ChangeModel(UserData.Level, def, isImmediate: false);
            ScaleFormation();
        }

        RefreshAbility();
        RestoreHPWithFX(false);

        BuffManagementDataModel.OnRefreshBuff += OnRefreshBuff;
        RVBuffManager.RegisterOnActivateBuffCallBack(OnActivateRVBuff);
        RVBuffManager.RegisterOnDeactivateBuffCallBack(OnDeactivateRVBuff);
        return true;
    }

    protected override void OnRelease()
    {
        _consumer = null;
        _formationTransformList = null;
        _absorber?.Release();
        _absorber = null;

        EquipmentManager.OnChangeEquip -= OnChangeEquip;
        BuffManagementDataModel.OnRefreshBuff -= OnRefreshBuff;
        RVBuffManager.UnregisterOnActivateBuffCallBack(OnActivateRVBuff);
        RVBuffManager.UnregisterOnDeactivateBuffCallBack(OnDeactivateRVBuff);
    }

    protected override void OnUpdate()
    {
        LookAtTarget();
        RegenHp();
        CheckIdleWalk();
    }

    protected override void RegenHp()
    {
        var stats = _playerStatData;
        if (IsDie || _isAttacking || stats.HP == stats.MaxHP)
            return;

        // Counts only while the player is hurt and not attacking; an attack pauses the count and
        // does not reset it.
        _recoveryTime += Clock.DeltaTime;
        // The second test catches HP above the maximum, which the equality test above lets
        // through.
        if (_recoveryTime < RECOVERY_DELAY_TIME || stats.HP >= stats.MaxHP)
            return;

        var regen = AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.HP_Regen);
        // A regen value of 2.3 gives 3 HP, about once a second.
        stats.Cal_HP_ByRecovery(Scalar.CeilToInt(regen));
        RefreshHP();
        _recoveryTime = 0;
    }

    protected override void OnRefreshBuff()
    {
        _playerStatData.RefreshAbility();
        RefreshHP();

        // The clip's speed is the only thing that attack speed acts on, so an ally's buff must reach it too.
        _model?.SetAttackAnimSpeed(_playerStatData.AttackSpeed);
    }

    /// <summary>
    /// Both fields hold the same object, so HP changed through the base class's _data shows up in
    /// _playerStatData.
    /// </summary>
    private void Init_Stat() => _data = _playerStatData = new PlayerStatData();

    private void OnActivateRVBuff(int id, ERVBuffType type, float rate, float duration, bool isPermanent) =>
        OnRefreshBuff();

    private void OnDeactivateRVBuff(int id, ERVBuffType type, float rate, bool isPermanent) => OnRefreshBuff();

    /// <summary>
    /// Level 2 doubles the spread and level 3 triples it; higher levels stay at three.
    /// </summary>
    private void ScaleFormation() =>
        _formationTransformList?.Transform.LocalScale = new Vector3(PlayerStatData.GrowthStage);

    private void OnChangeEquip(EquipmentDef? def)
    {
        // A def without a model, or no def at all, keeps the present body.
        if (def?.Model is not { } template || ObjectUtil.Instantiate(template, Transform) is not { } model)
            return;

        var oldModel = _model;
        _model = model;
        Init_Model();
        _playerModel = model as PlayerModel;
        _playerModel?.ChangeModel(UserData.Level, def, isImmediate: true);
        _equipment = model.Get<Equipment>();
        _equipment?.Init(this);
        SetModelCarryingEgg();

        // The attack cycle lived in the old animator; the next frame starts one on the new.
        _isAttacking = false;
        model.SetAttackAnimSpeed(_playerStatData.AttackSpeed);

        // Last, because a carried egg hangs under the old body and would be destroyed with it had
        // SetModelCarryingEgg not moved it first.
        oldModel?.Object.SetActive(false);
        oldModel?.Object.Destroy();
    }

    /// <summary>
    /// Runs as the callback from CarryEgg and again after a change of body, when the egg must be
    /// hung on the new model. Without a live egg it does nothing.
    /// </summary>
    private void SetModelCarryingEgg()
    {
        if (!_egg.IsLive())
            return;

        _playerModel?.SetEggTransform(_egg.Transform);
        _model?.SetBool(EAnimType.IsCarry, true);
    }
}
