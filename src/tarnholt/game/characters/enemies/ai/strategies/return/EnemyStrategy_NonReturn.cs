namespace Tarnholt;

/// <summary>Carries on from wherever the fight has left it.</summary>
public sealed class EnemyStrategy_NonReturn() : EnemyStrategy(EEnemyAIStateType.Return), IEnemyStrategy_Return
{
    public void Return() { }

    public bool CheckReturnDone() => true;
}
