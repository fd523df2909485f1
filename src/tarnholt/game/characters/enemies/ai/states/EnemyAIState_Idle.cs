/*
 * Runs the idle strategy, which the swarm or else the row's style decides, until it reports that
 * it is done. The natural successor may be Idle once more, in which case the state starts over.
 */
namespace Tarnholt;

/// <summary>Stands about until its strategy has had enough.</summary>
public sealed class EnemyAIState_Idle(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Idle? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Idle;

    protected override bool TryInitStrategy(int style)
    {
        // Arms are tried in order, so the swarm arm must stay first to overrule the style.
        _strategy = (EEnemyStrategy_IdleType)style switch
        {
            _ when IsInSwarm => new EnemyStrategy_SwarmIdle(),
            EEnemyStrategy_IdleType.DurationIdle => new EnemyStrategy_DurationIdle(),
            EEnemyStrategy_IdleType.NonStopIdle => new EnemyStrategy_NonStopIdle(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam) => _strategy?.Idle();

    protected override void _Update()
    {
        if (_strategy?.CheckIdleDone() == true)
            ChangeState();
    }
}
