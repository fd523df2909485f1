/*
 * Runs the flee strategy chosen by the row's style until it reports that it is done, then asks for
 * the natural successor, Return. CanStartFlee is false without a strategy, and _Start tests it
 * again before running.
 */
namespace Tarnholt;

/// <summary>Runs from the player until it feels safe.</summary>
public sealed class EnemyAIState_Flee(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Flee? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Flee;

    public bool CanStartFlee => _strategy?.CanStartFlee ?? false;

    protected override bool TryInitStrategy(int style)
    {
        _strategy = (EEnemyStrategy_FleeType)style switch
        {
            EEnemyStrategy_FleeType.DurationFleeByTarget => new EnemyStrategy_DurationFleeByTarget(),
            EEnemyStrategy_FleeType.DurationFleeByDamaged => new EnemyStrategy_DurationFleeByDamaged(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam)
    {
        // A refusal goes straight back to the previous state, so an enemy that came from Idle is
        // idling again without a readiness time.
        if (CanStartFlee)
            _strategy?.StartFlee();
        else
            ChangeStateForced(preStateKey);
    }

    protected override void _Update()
    {
        if (_strategy?.CheckFleeDone() == true)
            ChangeState();
    }

    /// <summary>
    /// Death can cut the flight short, and the flag lets the strategy tell that exit from the
    /// others.
    /// </summary>
    protected override void _Finish(EEnemyAIStateType nextStateKey) =>
        _strategy?.FinishFlee(isDie: nextStateKey == EEnemyAIStateType.Dead);
}
