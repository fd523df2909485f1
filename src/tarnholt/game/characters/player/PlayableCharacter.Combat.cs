/*
 * Picks the player's target, fights it and tells listeners when a fight begins and ends. The
 * trigger handlers keep _target on the nearest enemy the player may notice; OnAttack starts the
 * attack animation once that enemy is in reach, and OnHit runs Co_Hit, which deals the blows.
 * OnAttack sets _isAttacking, which bars a second start until StopAttack, DisableTarget or a
 * change of model clears it. OnTargetDisabledEvent comes from the player's death, from a beaten
 * target or from two idle seconds.
 */
namespace Tarnholt;

public sealed partial class PlayableCharacter
{
    private const float ATTACK_COUNT_DELAY = 0.1f;
    private const float RELEASE_ALLIES_TIME = 2;
    private const float CRITICAL_DAMAGE_RATIO = 0.05f;

    private float _checkNonAttackTime;

    public event Action<CharacterBase>? OnTargetEnabledEvent;
    public event Action? OnTargetDisabledEvent;
    public event Action? OnCriticalAttackEvent;

    /// <summary>Raised by a hit that takes more than a twentieth of the maximum HP.</summary>
    public event Action? OnCriticalDamagedEvent;

    protected override void LookAtTarget()
    {
        if (IsDie || _isMoving || !_isAttacking || !_target.IsLive() || _target.IsDie)
            return;

        var facing = Rot.Look(_target.Transform.Position - Transform.Position);
        Transform.Rotation = Rot.Lerp(Transform.Rotation, facing, Clock.DeltaTime * ROTATE_SPEED);
    }

    protected override void OnAttack()
    {
        if (!_playerStatData.IsAttackable || _isAttacking || !_target.IsLive() || !CanHit(_target))
            return;

        _isAttacking = true;
        _model?.AnimAttackStart(isFirstAttack: true);
        OnTargetEnabledEvent?.Invoke(_target);
    }

    protected override void OnHit() => StartRoutine(Co_Hit());

    protected override void OnDamaged(int damage, ICharacter? attacker)
    {
        RefreshHP();
        _playerModel?.ChangeDamagedSkin();
        if (damage > _playerStatData.MaxHP * CRITICAL_DAMAGE_RATIO)
            OnCriticalDamagedEvent?.Invoke();
    }

    protected override void OnDie()
    {
        _model?.SetTrigger(EAnimType.Die);
        UserData.ClearCargo(ECurrencyType.Meat);
        // Must come before _target is cleared: an enemy that outlives the player gets its HP back.
        if (_target.IsLive() && !_target.IsDie)
            _target.RestoreHPAll();
        _equipment?.DisableAttack();
        _target = null;
        StopAttack();
        OnTargetDisabledEvent?.Invoke();
        _model?.StopMoveFX();
        OnDieEvent?.Invoke();
    }

    private IEnumerator Co_Hit()
    {
        if (!_target.IsLive())
            yield break;

        OnTargetEnabledEvent?.Invoke(_target);
        // Rounded down, so a value of 2.7 gives two blows, 0.1 s apart. _target is read anew for
        // each, since it can die, leave or be replaced during the wait.
        var count = Scalar.FloorToInt(AbilityDataModel.GetValue(EAbilityCategory.Main, EAbilityType.Attack_Count));
        for (var i = 0; i < count && _target.IsLive(); i++)
        {
            if (!CanHit(_target))
            {
                StopAttack();
                yield break;
            }

            Hit(_target);
            yield return CoroutineUtil.WaitForSeconds(ATTACK_COUNT_DELAY);
        }
    }

    private void Hit(CharacterBase victim)
    {
        _model?.PlayHitFX(EEffectType.Pool_NormalAttack, changeScale: true);
        _attackData.SetDamage(RVBuffManager.GetBuffValue(ERVBuffType.AttackDamage) * _playerStatData.Damage);
        _attackData.Cal_Critical(_playerStatData.CriticalChance);
        victim.Damage(_attackData, this);
        _attackData.PlayEffects(OnCriticalAttackEvent);
    }

    private bool CanHit(CharacterBase victim)
    {
        // Measured to the victim's edge and compared as squares, which saves a root: range 1 and
        // radius 0.5 reach 1.5, so a squared distance up to 2.25 hits.
        var reach = _playerStatData.Range + victim.Radius;
        return !victim.IsDie && SqrDistanceTo(victim) <= reach * reach;
    }

    private float SqrDistanceTo(CharacterBase other) => Transform.Position.SqrDistance(other.Transform.Position);

    private void StopAttack()
    {
        _isAttacking = false;
        _model?.AnimAttackStop();
    }

    private void CheckIdleWalk()
    {
        // Attacking or using a skill holds the timer at zero; otherwise the event below repeats
        // every two seconds for as long as the player stays out of combat.
        _checkNonAttackTime = _isAttacking || _isUsingSkill ? 0 : _checkNonAttackTime + Clock.DeltaTime;
        if (_checkNonAttackTime < RELEASE_ALLIES_TIME)
            return;

        _checkNonAttackTime = 0;
        OnTargetDisabledEvent?.Invoke();
    }

    private void OnTriggerStayProcess(Collider other)
    {
        if (Identify(other) is not EnemyCharacter { IsDie: false } enemy)
            return;
        if (enemy.DetectLevel > UserData.Level || enemy == _target)
            return;

        if (!_target.IsLive() || SqrDistanceTo(enemy) <= SqrDistanceTo(_target))
            _target = enemy;
    }

    /// <summary>
    /// Raises no event when the target gets away; CheckIdleWalk does that once two seconds pass
    /// without an attack.
    /// </summary>
    private void OnTriggerExitProcess(Collider other)
    {
        if (_target is null || Identify(other) != _target)
            return;

        if (_isAttacking)
            StopAttack();
        _target = null;
    }

    private void DisableTarget(EnemyCharacter enemy)
    {
        // Told first, while Target still names the dead enemy. The death may be another enemy's,
        // so Target itself is checked below.
        _equipment?.CheckDisableTarget(Target?.Transform);
        if (Target is not { IsDie: true })
            return;

        _target = null;
        _isAttacking = false;
        OnTargetDisabledEvent?.Invoke();
        _model?.AnimAttackStop();
    }
}
