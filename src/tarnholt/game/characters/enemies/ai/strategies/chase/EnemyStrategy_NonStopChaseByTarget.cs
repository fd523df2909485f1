/*
 * Runs after the target remembered by Chase and steers anew on each check, until the distance
 * falls to Range plus Radius or exceeds DetectRange plus 1.
 */
namespace Tarnholt;

/// <summary>Runs at a player it has noticed, until that player is in reach or has got away.</summary>
public class EnemyStrategy_NonStopChaseByTarget() : EnemyStrategy(EEnemyAIStateType.Chase), IEnemyStrategy_Chase
{
    private const float DETECT_CORRECT_VALUE = 1;

    private Transform? _targetTf;
    private float _sqrDetectRange;
    private float _sqrRange;

    public virtual bool CanStartChase => Actions.TargetTf is not null;

    public void Chase() => _targetTf = Actions.TargetTf;

    public bool CheckChaseDone()
    {
        // A target that is not live does not end the chase; that takes a change from outside.
        if (!_targetTf.IsLive())
            return false;

        var sqrDistance = SqrDistanceTo(_targetTf);
        // With a DetectRange of 10 the limit is 121, so a distance of 12 (144) ends the chase
        // while 10.5 (110.25) does not.
        if (sqrDistance > _sqrDetectRange)
            return true;
        if (sqrDistance <= _sqrRange)
        {
            SetGait(STAND);
            return true;
        }

        SetGait(RUN);
        MoveTo(_targetTf.Position);
        return false;
    }

    public void StopChase() => SetGait(STAND);

    protected override void OnInit()
    {
        _sqrDetectRange = Square(Stat.DetectRange + DETECT_CORRECT_VALUE);
        _sqrRange = Square(Stat.Range + Stat.Radius);
        InitMoveSpeed();
    }
}
