/*
 * Runs the move strategy, which the swarm or else the row's style decides, from StartMove until it
 * reports its leg done, and stops it on every way out.
 */
namespace Tarnholt;

/// <summary>Walks one leg of its roaming.</summary>
public sealed class EnemyAIState_Move(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Move? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Move;

    protected override bool TryInitStrategy(int style)
    {
        _strategy = (EEnemyStrategy_MoveType)style switch
        {
            _ when IsInSwarm => new EnemyStrategy_SwarmMove(),
            EEnemyStrategy_MoveType.AreaMove => new EnemyStrategy_AreaMove(),
            EEnemyStrategy_MoveType.PathMove => new EnemyStrategy_PathMove(),
            EEnemyStrategy_MoveType.NonMove => new EnemyStrategy_NonMove(),
            _ => null,
        };
        // The strategy is no coroutine host, so the state lends it its own start and stop methods.
        _strategy?.Init(_id, _initField, StartCoroutine, StopCoroutine);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam) =>
        Require(_strategy)?.StartMove();

    protected override void _Update()
    {
        // Skips Require, which would log a missing strategy on each update; _Start and _Finish
        // report it already.
        if (_strategy?.CheckMoveDone() == true)
            ChangeState();
    }

    protected override void _Finish(EEnemyAIStateType nextStateKey) => Require(_strategy)?.StopMove();
}
