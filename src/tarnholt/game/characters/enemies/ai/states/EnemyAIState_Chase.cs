/*
 * Lets the chase strategy chosen by the row's style pursue the player, and asks for the natural
 * successor, Battle, once it reports that it is done. A strategy may report this for a player who
 * got away as well as for one in reach, so giving up can fall to Battle.
 */
namespace Tarnholt;

/// <summary>Closes in on the player until the battle can begin.</summary>
public sealed class EnemyAIState_Chase(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Chase? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Chase;

    public bool CanStartChase => _strategy?.CanStartChase ?? false;

    protected override bool TryInitStrategy(int style)
    {
        _strategy = (EEnemyStrategy_ChaseType)style switch
        {
            EEnemyStrategy_ChaseType.NonStopChaseByTarget => new EnemyStrategy_NonStopChaseByTarget(),
            EEnemyStrategy_ChaseType.NonStopChaseByDamaged => new EnemyStrategy_NonStopChaseByDamaged(),
            EEnemyStrategy_ChaseType.NonMoveChaseByTarget => new EnemyStrategy_NonMoveChaseByTarget(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam)
    {
        // A strategy that is missing or refuses sends the enemy back without any readiness time,
        // provided the forced table leads from Chase to preStateKey.
        if (CanStartChase)
            _strategy?.Chase();
        else
            ChangeStateForced(preStateKey);
    }

    protected override void _Update()
    {
        if (_strategy?.CheckChaseDone() == true)
            ChangeState();
    }

    protected override void _Finish(EEnemyAIStateType nextStateKey) => _strategy?.StopChase();
}
