/*
 * Plays the death through its strategy and asks for the natural successor within the same _Start,
 * so it needs no _Update.
 */
namespace Tarnholt;

/// <summary>Falls, and hands over to the respawn wait at once.</summary>
public sealed class EnemyAIState_Dead(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Dead? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Dead;

    protected override bool TryInitStrategy(int style)
    {
        _strategy = (EEnemyStrategy_DeadType)style switch
        {
            EEnemyStrategy_DeadType.NormalDead => new EnemyStrategy_NormalDead(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam)
    {
        // Has to precede ChangeState, which without a readiness time may start the next state
        // before it returns.
        _strategy?.Dead();
        ChangeState();
    }
}
