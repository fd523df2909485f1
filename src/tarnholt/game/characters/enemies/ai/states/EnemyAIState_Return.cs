/*
 * Runs the return strategy, which the swarm or else the row's style decides, and asks for the
 * natural successor, Idle or Move, when it reports that it is done.
 */
namespace Tarnholt;

/// <summary>Goes back to where it belongs.</summary>
public sealed class EnemyAIState_Return(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Return? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Return;

    protected override bool TryInitStrategy(int style)
    {
        // The swarm arm comes first because it must win over whatever style the row holds.
        _strategy = (EEnemyStrategy_ReturnType)style switch
        {
            _ when IsInSwarm => new EnemyStrategy_SwarmReturn(),
            EEnemyStrategy_ReturnType.OriginPosReturn => new EnemyStrategy_OriginPosReturn(),
            EEnemyStrategy_ReturnType.NonReturn => new EnemyStrategy_NonReturn(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam) => Require(_strategy)?.Return();

    protected override void _Update()
    {
        // Without a strategy this never holds, so the state then waits for a change from outside.
        if (_strategy?.CheckReturnDone() == true)
            ChangeState();
    }
}
