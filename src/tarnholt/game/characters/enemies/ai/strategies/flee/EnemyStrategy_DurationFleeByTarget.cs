/*
 * The flight runs in legs of up to ten units. StartFlee sets the running gait and BeginFlight lays
 * the first leg; CheckFleeDone is then polled, lays further legs through Flee, and decides when
 * the flight is over. A positive _startFleeTime marks a flight under way, so a repeated StartFlee
 * only restarts its clock.
 */
namespace Tarnholt;

/// <summary>Runs from a player it has noticed, turning back at walls, until the player is out of sight after a set time.</summary>
public class EnemyStrategy_DurationFleeByTarget() : EnemyStrategy(EEnemyAIStateType.Flee), IEnemyStrategy_Flee
{
    private const string STRING_ENEMY_OBSTACLE = "EnemyObstacle";
    private const float ARRIVED_DIST_PERCENT = 0.9f;
    private const float FLEE_POS_FACTOR = 10;

    private static readonly int LAYER_ENEMY_OBSTACLE = Layers.Mask(STRING_ENEMY_OBSTACLE);

    private Transform? _targetTf;
    private Vector3 _fleeDir;
    private float _duration = DEFAULT_DURATION;
    private double _startFleeTime = -1;
    private float _sqrDetectRange;
    private bool _isFleeByObstacle;

    public virtual bool CanStartFlee => Actions.TargetTf is not null;

    public void StartFlee()
    {
        if (_isFleeByObstacle)
            return;

        SetGait(RUN);
        if (_startFleeTime > 0)
            _startFleeTime = Clock.Time;
        else
            BeginFlight();
    }

    public void FinishFlee(bool isDie)
    {
        _startFleeTime = -1;
        if (isDie)
            _isFleeByObstacle = false;
    }

    public bool CheckFleeDone()
    {
        if (Actions.RemainingDistPercentage >= ARRIVED_DIST_PERCENT)
            Flee();
        // With a duration of 3 and a start at 10, a poll at 12.9 stops here and one at 13 goes on
        // to look for the player.
        if (Clock.Time - _startFleeTime < _duration)
            return false;

        _targetTf = Actions.TargetTf;
        // Both sides are squared, so a detection range of 5 is compared as 25. A target still
        // inside it begins another full duration.
        if (_targetTf is not null && SqrDistanceTo(_targetTf) <= _sqrDetectRange)
        {
            BeginFlight();
            return false;
        }

        SetGait(STAND);
        _isFleeByObstacle = false;
        _startFleeTime = -1;
        return true;
    }

    protected override void OnInit()
    {
        _sqrDetectRange = Square(Stat.DetectRange);
        _duration = InitMoveSpeed()?.duration ?? DEFAULT_DURATION;
    }

    private void BeginFlight()
    {
        _targetTf = Actions.TargetTf;
        _startFleeTime = Clock.Time;
        Flee();
    }

    private void Flee()
    {
        if (!_targetTf.IsLive())
            return;

        var away = (Position - _targetTf.Position).Normalized().Flat();
        // Once a wall has turned the flight, the direction taken from it holds until the flag is
        // cleared, or the enemy would run straight back at the wall.
        if (!_isFleeByObstacle)
            _fleeDir = away;
        if (Physics.Raycast(Position + Vec.Up, away, out var hit, FLEE_POS_FACTOR, LAYER_ENEMY_OBSTACLE))
        {
            _isFleeByObstacle = true;
            _fleeDir = (Position - hit.Point).Normalized().Flat();
        }
        MoveTo(Position + _fleeDir * FLEE_POS_FACTOR);
    }
}
