/*
 * CheckIdleDone never reports an end, so the rest lasts until something outside interrupts it.
 */
namespace Tarnholt;

/// <summary>Stands until something happens.</summary>
public sealed class EnemyStrategy_NonStopIdle() : EnemyStrategy(EEnemyAIStateType.Idle), IEnemyStrategy_Idle
{
    public void Idle()
    {
        Stop();
        PlayRandomIdle();
    }

    public bool CheckIdleDone() => false;
}
