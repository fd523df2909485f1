/*
 * Idle stamps the clock that CheckIdleDone measures from, so it has to run before the first poll;
 * without a table row the default duration applies.
 */
namespace Tarnholt;

/// <summary>Turns a little and rests for a set time.</summary>
public sealed class EnemyStrategy_DurationIdle() : EnemyStrategy(EEnemyAIStateType.Idle), IEnemyStrategy_Idle
{
    private float _duration = DEFAULT_DURATION;
    private double _startStateTime;

    public void Idle()
    {
        TurnInPlace();
        _startStateTime = Clock.Time;
        PlayRandomIdle();
    }

    public bool CheckIdleDone() => Clock.Time - _startStateTime >= _duration;

    protected override void OnInit() => _duration = FindRow()?.duration ?? DEFAULT_DURATION;
}
