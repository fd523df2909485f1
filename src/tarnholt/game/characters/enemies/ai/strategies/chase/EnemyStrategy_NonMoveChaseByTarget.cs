/*
 * Remembers the target when the chase starts and reports done once it is within Range plus Radius,
 * without ever moving the body.
 */
namespace Tarnholt;

/// <summary>Waits for the player to come into reach.</summary>
public sealed class EnemyStrategy_NonMoveChaseByTarget() : EnemyStrategy(EEnemyAIStateType.Chase), IEnemyStrategy_Chase
{
    private Transform? _targetTf;
    private float _availRange;

    public bool CanStartChase => Actions.TargetTf is not null;

    public void Chase() => _targetTf = Actions.TargetTf;

    /// <summary>
    /// A target that is not live never completes the chase.
    /// </summary>
    public bool CheckChaseDone() => _targetTf.IsLive() && SqrDistanceTo(_targetTf) <= Square(_availRange);

    public void StopChase() { }

    protected override void OnInit() => _availRange = Stat.Range + Stat.Radius;
}
