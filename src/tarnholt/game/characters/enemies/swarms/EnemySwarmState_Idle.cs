/*
 * Starting the state stamps the clock and passes Idle on to the members; _Update asks for the next
 * state once the duration has passed.
 */
namespace Tarnholt;

/// <summary>The herd rests for its idle duration.</summary>
public sealed class EnemySwarmState_Idle : EnemySwarmState
{
    private double _startIdleTime = -1;
    private float _duration = -1;

    public override EEnemySwarmStateType StateKey => EEnemySwarmStateType.Idle;

    protected override void _Init(object? initParam)
    {
        base._Init(initParam);
        _duration = _initField?.Actions.IdleDuration ?? _duration;
    }

    protected override void _Start(EEnemySwarmStateType preStateKey, object? startParam)
    {
        _startIdleTime = Clock.Time;
        _initField?.Actions.SetSwarmState(StateKey);
    }

    protected override void _Update()
    {
        // A duration of 0 or less is over at the first update.
        if (Clock.Time - _startIdleTime >= _duration)
            ChangeState();
    }
}
