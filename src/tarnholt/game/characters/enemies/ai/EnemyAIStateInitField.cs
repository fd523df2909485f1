namespace Tarnholt;

/// <summary>What every state and strategy of one enemy is given.</summary>
/// <param name="OnChangeState">Asks for the natural successor of the current state.</param>
public sealed record EnemyAIStateInitField(
    IEnemyActions Actions,
    IEnemyStat Stat,
    Action OnChangeState,
    Action<EEnemyAIStateType> OnChangeStateForced,
    int PathID
);
