namespace Tarnholt;

/// <summary>The base of the ways of fighting: blows a set delay apart, the first of them at once.</summary>
public abstract class EnemyStrategy_Battle() : EnemyStrategy(EEnemyAIStateType.Battle), IEnemyStrategy_Battle
{
    protected Transform? _targetTf;
    protected float _sqrRange;

    private float _attackDelay;
    private double _lastAttackDoneTime;

    public void StartBattle()
    {
        _targetTf = Actions.TargetTf;
        _lastAttackDoneTime = Clock.Time - _attackDelay;
    }

    public virtual void EndBattle() => SetBool(EAnimType.Attack, false);

    public abstract bool TryBattle();

    protected override void OnInit() => (_sqrRange, _attackDelay) = (Square(Stat.Range), Stat.AttackDelay);

    /// <summary>Only starts the clip: the blow is dealt by its hit event.</summary>
    protected void Attack()
    {
        if (Clock.Time - _lastAttackDoneTime < _attackDelay)
            return;

        _lastAttackDoneTime = Clock.Time;
        TakeStance();
        SetBool(EAnimType.Attack, true);
        SetTrigger(EAnimType.AttackStart);
    }

    protected virtual void TakeStance() => Stop();
}
