namespace Tarnholt;

/// <summary>Sets off for its slot in the herd after a moment of its own, and walks until the herd rests.</summary>
public sealed class EnemyStrategy_SwarmMove : EnemyStrategy_Move
{
    private const float DEFAULT_DELAY_TIME = 2;

    private Routine? _coDelayedStart;

    public override void StartMove()
    {
        if (_coDelayedStart is not null || Actions.Formation is not { } slot)
            return;

        // With a path in hand it does not count as arrived while it lingers.
        SetGait(STAND);
        MoveTo(slot.Position);
        Stop();
        if (_startRoutine is null)
            WalkTo(slot.Position);
        else
            _coDelayedStart = _startRoutine(Co_DelayedStart(slot, Rng.Range(0f, DEFAULT_DELAY_TIME)));
    }

    public override void StopMove()
    {
        if (_coDelayedStart is null)
            return;

        Stop();
        _stopRoutine?.Invoke(_coDelayedStart);
        PlayArrival();
        _coDelayedStart = null;
    }

    public override bool CheckMoveDone() => false;

    protected override void OnInit() => InitMoveSpeed();

    private IEnumerator Co_DelayedStart(Transform slot, float delay)
    {
        yield return Wait.Seconds(delay);
        WalkTo(slot.Position);
        _coDelayedStart = null;
    }
}
