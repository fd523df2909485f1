/*
 * Carries an ally through a fight. UpdateTarget takes an enemy while the unit is moving, OnAttack
 * then walks up to it or starts the attack once it is in reach, and OnHit deals the damage. When
 * the target is dead, DisableTarget clears the fight and sends the unit back to its formation.
 * _target and _isAttacking hold the state between these calls.
 */
namespace Tarnholt;

public partial class AllyUnit
{
    public override bool IsInRange => Target is { } target && SqrDistanceTo(target) < SqrReachOf(target);

    /// <summary>Only a unit that is on the move takes the target.</summary>
    public void UpdateTarget(CharacterBase target)
    {
        // A live target is never swapped for another, and a stopped unit takes none.
        if (_target.IsLive() || _agent is not { Enabled: true, IsStopped: false })
            return;

        _agent.Speed = _attackMoveSpeed;
        _target = target;
        OnMove();
    }

    protected override void LookAtTarget()
    {
        // StartFight turns the unit at once; this follows the target smoothly afterwards, by a
        // share that grows with the frame time.
        if (!IsDie && _isAttacking && _agent is { IsStopped: true } && Target is { IsDie: false } target)
            Transform.Rotation = Rot.Lerp(Transform.Rotation, Facing(target), Clock.DeltaTime * ROTATE_SPEED);
    }

    protected override void OnHit()
    {
        // Effect and sound come before the target test, so a swing whose target has gone is still
        // seen and heard.
        _model?.PlayHitFX(_attackEffectType, changeScale: true);
        AudioHelper.PlaySFX(AudioName.Attack_Normal, pitch: Rng.Range(0.8f, 1.5f));
        if (Target is not { } target || AllyManagementManager.GetAlly(_id) is not { } ally)
            return;

        // The table's damage for this level plus the summed buffs: 12 with a buff of 3 deals 15.
        var damage =
            AllyDataModel.GetAttackDamage(_id, ally.Level)
            + AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackDamage);
        _attackData.SetDamage(damage);
        target.Damage(_attackData, _player);
        // Tested first so that the text is not built when this log level is off.
        if (Log.Writes(LogType.Info))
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

    private void Approach(ICharacter target)
    {
        if (_agent is { Enabled: true })
        {
            // The agent may be standing still from a fight, so it is released before it gets the
            // target's present position.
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

    private void DisableTarget(EnemyCharacter enemy)
    {
        // Only the death of this unit's own target ends the fight.
        if (Target is { IsDie: true } && _agent is not null && _allyUnitStatData is not null && _model is not null)
            LeaveFight();
    }

    private void LeaveFight()
    {
        // Comes first so that the normal speed is back before the unit heads for its formation.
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

    private Quaternion Facing(ICharacter target) => Rot.Look(target.Transform.Position - Transform.Position);

    private float SqrDistanceTo(ICharacter other) =>
        Vector3.DistanceSquared(Transform.Position, other.Transform.Position);

    private float SqrReachOf(ICharacter target)
    {
        // Distances are compared squared, which saves a square root. A range of 2 and a target
        // radius of 0.5 reach 2.5, so the limit is 6.25.
        var reach = (_allyUnitStatData?.Range ?? 0) + target.Radius;
        return reach * reach;
    }
}
