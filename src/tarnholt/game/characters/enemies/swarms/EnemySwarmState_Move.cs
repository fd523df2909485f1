namespace Tarnholt;

/// <summary>The herd walks to its formation; when it is there, the formation moves on to the path's next point.</summary>
public sealed class EnemySwarmState_Move : EnemySwarmState
{
    private const float WAIT_DEALY_TIME = 0.05f;

    private int _pathIndex = -1;
    private bool _isChanging;
    private double _startMoveTime;
    private Routes.Path? _path;

    public override EEnemySwarmStateType StateKey => EEnemySwarmStateType.Move;

    protected override void _Init(object? initParam)
    {
        base._Init(initParam);
        _pathIndex = 0;
        _path = _initField?.Actions.OwnPath;
        _isChanging = false;
    }

    protected override void _Start(EEnemySwarmStateType preStateKey, object? startParam)
    {
        _startMoveTime = Clock.Time;
        _initField?.Actions.SetSwarmState(StateKey);
    }

    protected override void _Update()
    {
        // The members' new destinations must be in place first. A routine would not survive the zone being hidden.
        _isChanging |= Clock.Time - _startMoveTime >= WAIT_DEALY_TIME;
        if (_isChanging && _initField is { Actions.IsArrived: true })
            ChangeState();
    }

    protected override void _Finish(EEnemySwarmStateType nextStateKey)
    {
        if (_path is null)
        {
            _logger.Error(nameof(_Finish), "Path is null");
            return;
        }

        _pathIndex = (_pathIndex + 1) % _path.Points.Count;
        _initField?.Actions.SetPoint(_path.Points[_pathIndex]);
        _isChanging = false;
    }
}
