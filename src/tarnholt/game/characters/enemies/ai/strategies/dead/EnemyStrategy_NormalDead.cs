/*
 * Halts the body before triggering the fall, so it doesn't slide on while dying.
 */
namespace Tarnholt;

/// <summary>Stops and falls over.</summary>
public sealed class EnemyStrategy_NormalDead() : EnemyStrategy(EEnemyAIStateType.Dead), IEnemyStrategy_Dead
{
    public void Dead()
    {
        Stop();
        SetTrigger(EAnimType.Die);
    }
}
