/*
 * OnInit prepares the move speed, Return sets off for OriginPos, and CheckReturnDone is polled
 * until arrival.
 */
namespace Tarnholt;

/// <summary>Walks home.</summary>
public sealed class EnemyStrategy_OriginPosReturn() : EnemyStrategy(EEnemyAIStateType.Return), IEnemyStrategy_Return
{
    public void Return() => WalkTo(Actions.OriginPos);

    public bool CheckReturnDone() => CheckArrival();

    protected override void OnInit() => InitMoveSpeed();
}
