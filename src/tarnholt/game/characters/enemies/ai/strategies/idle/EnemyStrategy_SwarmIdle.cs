namespace Tarnholt;

/// <summary>Turns a little and rests until the herd moves on.</summary>
public sealed class EnemyStrategy_SwarmIdle() : EnemyStrategy(EEnemyAIStateType.Idle), IEnemyStrategy_Idle
{
    public void Idle()
    {
        TurnInPlace();
        PlayRandomIdle();
    }

    public bool CheckIdleDone() => false;
}
