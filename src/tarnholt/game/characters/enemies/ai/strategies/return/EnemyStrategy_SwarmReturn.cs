/*
 * Return reads the slot's position once, so a slot that moves during the walk is not followed;
 * without a slot the goal is OriginPos.
 */
namespace Tarnholt;

/// <summary>Walks back to its slot in the herd.</summary>
public sealed class EnemyStrategy_SwarmReturn() : EnemyStrategy(EEnemyAIStateType.Return), IEnemyStrategy_Return
{
    public void Return() => WalkTo(Actions.Formation?.Position ?? Actions.OriginPos);

    public bool CheckReturnDone()
    {
        if (!Actions.IsArrived)
            return false;

        PlayRandomIdle();
        return true;
    }

    protected override void OnInit() => InitMoveSpeed();
}
