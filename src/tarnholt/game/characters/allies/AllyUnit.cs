namespace Tarnholt;

/// <summary>An equipped ally in the world: it follows its slot beside the player and joins the player's fights.</summary>
public class AllyUnit : CharacterBase
{
    private const float MAX_DISTANCE_FROM_TARGET = 15;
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

    public bool IsArrived => _agent is { Enabled: true, HasArrived: true };

    public override bool IsInRange => Target is { } target && SqrDistanceTo(target) < SqrReachOf(target);

    // Read from the stat block: the player's speed boost from videos does not reach allies.
    private float BaseMoveSpeed => _allyUnitStatData?.MoveSpeed ?? 0;

    public void LoadAllyData(int allyID)
    {
        _id = allyID;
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
        ChangeSpeedAndScaleByPlayerLevel(UserData.Level);
        _attackEffectType =
            AllyDataModel.GetAllyData(allyID)?.AttackParticleType.ConvertEffectType() ?? EEffectType.Unknown;
    }

    public void SetPlayer(CharacterBase? player) => _player = player;

    public void RemovePlayerBuff() => _skillController?.RemovePlayerBuff();

    public void UpdateDestination(Transform? slot, bool immediate)
    {
        if (_target.IsLive() || _isAttacking || _isUsingSkill || _agent is not { Enabled: true } || !slot.IsLive())
            return;

        _agent.IsStopped = false;
        _formation = slot;
        if (immediate)
            _agent.Warp(slot.Position);
        else
        {
            _agent.SetDestination(slot.Position);
            _model?.AnimAttackStop();
            _model?.SetFloat(EAnimType.MoveSpeed, 1);
        }
        OnMove();
    }

    /// <summary>Only a unit that is on the move takes the target.</summary>
    public void UpdateTarget(CharacterBase target)
    {
        if (_target.IsLive() || _agent is not { Enabled: true, IsStopped: false })
            return;

        _agent.Speed = _attackMoveSpeed;
        _target = target;
        OnMove();
    }

    public void StopUpdateTarget()
    {
        DropTarget();
        UpdateDestination(_formation, immediate: false);
        OnStop();
    }

    public void ResetFormation()
    {
        LeaveFight();
        if (_formation.IsLive())
            _agent?.Warp(_formation.Position);
    }

    public void ChangeSpeedAndScaleByPlayerLevel(int level)
    {
        ChangeMoveSpeed();
        if (_allyUnitModel is null)
            return;

        _allyUnitModel.ChangeModelScale(level);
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

    protected override void LookAtTarget()
    {
        if (!IsDie && _isAttacking && _agent is { IsStopped: true } && Target is { IsDie: false } target)
            Transform.Rotation = Rot.Lerp(Transform.Rotation, Facing(target), Clock.DeltaTime * ROTATE_SPEED);
    }

    protected override void OnDie() => _agent?.Enabled = false;

    protected override void OnHit()
    {
        _model?.PlayHitFX(_attackEffectType, changeScale: true);
        AudioHelper.PlaySFX(AudioName.Attack_Normal, pitch: Rng.Range(0.8f, 1.5f));
        if (Target is not { } target || AllyManagementManager.GetAlly(_id) is not { } ally)
            return;

        var damage =
            AllyDataModel.GetAttackDamage(_id, ally.Level)
            + AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackDamage);
        _attackData.SetDamage(damage);
        target.Damage(_attackData, _player);
        Log.Info($"동료({_id})의 공격. Damage({damage})");
    }

    protected override void OnAttack()
    {
        if (Target is not { } target || _isUsingSkill)
            return;

        if (SqrDistanceTo(target) > SqrReachOf(target))
            Approach(target);
        else if (!_isAttacking)
            StartFight(target);
    }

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
        PlayAnimSkill(false);

        // A fight that ended during the skill could not call the unit back, and it would go on biting the air.
        UpdateDestination(_formation, immediate: false);
    }

    protected virtual void OnMove() => _model?.PlayMoveFX();

    protected virtual void OnStop() => _model?.StopMoveFX();

    private void Approach(ICharacter target)
    {
        if (_agent is { Enabled: true })
        {
            _agent.IsStopped = false;
            _agent.SetDestination(target.Transform.Position);
        }
        if (!IsArrived)
            _model?.SetFloat(EAnimType.MoveSpeed, 1);
    }

    private void StartFight(ICharacter target)
    {
        _skillController?.SetActiveSkillState(true);
        _isAttacking = true;
        StopDestination();
        _model?.SetFloat(EAnimType.MoveSpeed, 0);
        Transform.Rotation = Facing(target);
        _model?.AnimAttackStart(isFirstAttack: true);
    }

    private void StopDestination()
    {
        if (_agent is not { Enabled: true, IsStopped: false })
            return;

        _agent.IsStopped = true;
        _model?.SetFloat(EAnimType.MoveSpeed, 0);
        OnStop();
    }

    private void CheckFormationDistance()
    {
        const float SqrLeash = MAX_DISTANCE_FROM_TARGET * MAX_DISTANCE_FROM_TARGET;
        if (_isAttacking && !_isUsingSkill && _player.IsLive() && SqrDistanceTo(_player) >= SqrLeash)
            StopUpdateTarget();
    }

    private void DisableTarget(EnemyCharacter enemy)
    {
        if (Target is { IsDie: true } && _agent is not null && _allyUnitStatData is not null && _model is not null)
            LeaveFight();
    }

    private void LeaveFight()
    {
        DropTarget();
        _model?.AnimAttackStop();
        _skillController?.SetActiveSkillState(false);
        UpdateDestination(_formation, immediate: false);
    }

    private void DropTarget()
    {
        _target = null;
        _isAttacking = false;
        _agent?.Speed = BaseMoveSpeed * CHARGE_MOVE_SPEED;
    }

    private void ChangeMoveSpeed()
    {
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

    private Quaternion Facing(ICharacter target) => Rot.Look(target.Transform.Position - Transform.Position);

    private float SqrDistanceTo(ICharacter other) =>
        Vector3.DistanceSquared(Transform.Position, other.Transform.Position);

    private float SqrReachOf(ICharacter target)
    {
        var reach = (_allyUnitStatData?.Range ?? 0) + target.Radius;
        return reach * reach;
    }
}
