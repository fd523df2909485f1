/*
 * Gives an ally its stats, model, skills and frame-by-frame behaviour on top of CharacterBase.
 * LoadAllyData must build the stat block and model before Init subscribes the unit to enemy
 * deaths; SetPlayer supplies the player afterwards. In each frame the unit halts on arrival,
 * checks its distance from the player, turns to its target and updates its skills. Skills report
 * back through OnAnimSkill, and the model's clip events reach OnSkill and OnSkillDone. The flag
 * _isUsingSkill, set in PlayAnimSkill, holds off movement to the slot until the skill ends.
 */
namespace Tarnholt;

/// <summary>An equipped ally in the world: it follows its slot beside the player and joins the player's fights.</summary>
public partial class AllyUnit : CharacterBase
{
    private const float ATTACK_MOVE_SPEED_FACTOR = 2.5f;
    private const float CHARGE_MOVE_SPEED = 1.2f;

    private static readonly LogClassPrinter _logPrinter = new(nameof(AllyUnit), "D215CF");

    internal NavAgent? _agent = null;

    [Transient]
    internal AllySkillController? _skillController;

    private Transform? _formation;
    private CharacterBase? _player;
    private float _attackMoveSpeed;
    private int _id = -1;
    private AllyUnitModel? _allyUnitModel;
    private AllyUnitStatData? _allyUnitStatData;
    private EEffectType _attackEffectType = EEffectType.Unknown;

#pragma warning disable CS0067 // The manager is ready for a unit's death, but nothing in the game can hurt one.
    public static event Action<AllyUnit>? OnDieEvent;
#pragma warning restore CS0067

    public int ID => _id;

    // Read from the stat block: the player's speed boost from videos does not reach allies.
    private float BaseMoveSpeed => _allyUnitStatData?.MoveSpeed ?? 0;

    public void LoadAllyData(int allyID)
    {
        _id = allyID;
        // Both fields share one object, so the base class and the ally's own code read the same
        // numbers.
        _data = _allyUnitStatData = new AllyUnitStatData();
        _data.SetMoveSpeed(AllyDataModel.GetMoveSpeed(allyID));

        var model = AllyUnitGenerator.GenerateModel(allyID, Transform, _logPrinter);
        model?.Transform.LocalRotation *= Rot.Euler(0, 180, 0);
        _model = _allyUnitModel = model?.Get<AllyUnitModel>();
        Init_Model();

        // The manager hands over the player only after this, so the skills ask for it when they need it.
        _skillController ??= new AllySkillController(
            allyID,
            this,
            this,
            () => _player,
            OnAnimSkill,
            type => _allyUnitModel?.GetEffectTransform(type)
        );
        // Runs after the stats and model exist, because it takes the speed from one and the body
        // size from the other.
        ChangeSpeedAndScaleByPlayerLevel(UserData.Level);
        _attackEffectType =
            AllyDataModel.GetAllyData(allyID)?.AttackParticleType.ConvertEffectType() ?? EEffectType.Unknown;
    }

    public void SetPlayer(CharacterBase? player) => _player = player;

    public void RemovePlayerBuff() => _skillController?.RemovePlayerBuff();

    public void ChangeSpeedAndScaleByPlayerLevel(int level)
    {
        ChangeMoveSpeed();
        if (_allyUnitModel is null)
            return;

        _allyUnitModel.ChangeModelScale(level);
        // BodyRadius reads the model's scale, so the scale is set first: level 2 scales by 1.5,
        // and a body radius of 0.5 then becomes 0.75.
        _agent?.PersonalSpace = _allyUnitModel.BodyRadius;
    }

    public void RefreshStat(bool isBuff)
    {
        if (isBuff && EffectPool.Get(EEffectType.Pool_Buff) is { } effect)
        {
            effect.Transform.Position = Transform.Position;
            effect.Play();
        }
        if (_allyUnitStatData is null)
            return;

        // The stat is recomputed before it is handed on, or the animator would get the previous
        // speed.
        _allyUnitStatData.Refresh();
        _model?.SetAttackAnimSpeed(_allyUnitStatData.AttackSpeed);
    }

    public void OnAnimSkill(bool isPlay, AnimData skillValue)
    {
        if (isPlay)
            StopDestination();
        PlayAnimSkill(isPlay);
        _model?.Animate(skillValue);
    }

    protected override bool OnTryInit()
    {
        // The event is static and would keep a reference to this unit, so OnRelease removes the
        // handler.
        EnemyCharacter.OnDieEvent += DisableTarget;
        ChangeMoveSpeed();
        return true;
    }

    protected override void OnRelease()
    {
        _agent = null;
        _target = null;
        _formation = null;
        EnemyCharacter.OnDieEvent -= DisableTarget;
    }

    protected override void OnDestroyed() => Release();

    protected override void OnUpdate()
    {
        if (IsArrived)
            StopDestination();
        CheckFormationDistance();
        LookAtTarget();
        _skillController?.OnUpdate();
    }

    protected override void OnDie() => _agent?.Enabled = false;

    protected override void OnRefreshBuff()
    {
        foreach (var buff in _buffDict.Values)
        {
            if (buff.Type == EBuffType.AttackSpeed)
                _allyUnitStatData?.AddAttackSpeed(buff.Value);
        }
    }

    protected override void OnSkill() =>
        _skillController?.OnSkill(_attackData, type => _model?.PlayHitFX(type, changeScale: false));

    protected override void OnSkillDone()
    {
        // Clears _isUsingSkill first, because UpdateDestination does nothing while it is set.
        PlayAnimSkill(false);

        // A fight that ended during the skill could not call the unit back, and it would go on biting the air.
        UpdateDestination(_formation, immediate: false);
    }

    protected virtual void OnMove() => _model?.PlayMoveFX();

    protected virtual void OnStop() => _model?.StopMoveFX();

    private void ChangeMoveSpeed()
    {
        // Read through BaseMoveSpeed and not MoveSpeed, whose getter would call Init again while
        // OnTryInit is still running. A base of 5 gives 6 for the agent and 12.5 for
        // _attackMoveSpeed; without stats both are 0.
        _agent?.Speed = BaseMoveSpeed * CHARGE_MOVE_SPEED;
        _attackMoveSpeed = BaseMoveSpeed * ATTACK_MOVE_SPEED_FACTOR;
    }

    private void PlayAnimSkill(bool isPlay)
    {
        _isUsingSkill = isPlay;
        _model?.SetBool(EAnimType.Skill, isPlay);

        // The skill clips have no stride, so a step aside would be a slide.
        _agent?.MakesRoom = !isPlay;
    }
}
