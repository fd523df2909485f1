namespace Quorvane.Engine;

public sealed partial class NavAgent
{
    private const float SecondsToFullSpeed = 0.15f;
    private const float ArrivalDistance = 0.03f;
    private const float TurnSharpness = 12f;
    private const float SecondsBetweenMends = 0.25f;

    // An agent that makes less than this share of its speed builds up delay. As the delay grows it first
    // settles for a place near its goal, then squeezes through the crowd, and at last gives up, unless it is chasing.
    private const float FairProgress = 0.3f;
    private const float SettleDelay = 0.08f;
    private const float SqueezeDelay = 0.2f;
    private const float SqueezePerSecond = 0.7f;
    private const float MostSqueeze = 0.55f;
    private const float HopelessDelay = 1f;
    private const float PinnedMemory = 0.4f;
    private const float TurnsThatTremble = 2.5f;
    private const float TurnsForgottenPerSecond = 8f;

    private float _delay;
    private float _secondsSinceMend;
    private Vector2 _lastStep;
    private float _recentTurns;

    private bool IsWalking => HasPath && !IsStopped && Speed > 0f;

    // Whoever renews the order frame after frame is chasing something, and a place near it will not do.
    private bool IsChasing => MathF.Max(_secondsSinceOrder, _secondsBetweenOrders) < 0.25f;

    internal void Advance(NavMap map, float seconds)
    {
        if (StandsInTheWayOf is not null)
            return;

        _secondsSinceOrder += seconds;
        if (IsWalking)
        {
            Walk(map, seconds);
            return;
        }

        _velocity = Vector2.Zero;
        if (HasPath && !IsStopped)
            TurnToward(_route.NextCorner - _position, seconds, TurnSharpness / 3f);
        if (MakesRoom)
            MakeRoom(map, seconds);
    }

    private void Walk(NavMap map, float seconds)
    {
        _route.CutCorners(map, _position);
        if ((_secondsSinceMend += seconds) >= SecondsBetweenMends)
        {
            _secondsSinceMend = 0f;
            _route.Mend(map, _position);
        }

        var left = _route.LengthFrom(_position) - StoppingDistance;
        var heading = (_route.NextCorner - _position).Normalized();
        var neighbours = Neighbours(Space + LookAhead);
        if (left <= MathF.Max(ArrivalDistance, _velocity.Length() * seconds))
        {
            var lastStep = Unblocked(neighbours, heading * MathF.Max(left, 0f), seconds, out _);
            MoveTo(map.Field.Slide(_position, lastStep));
            ClearPath();
            return;
        }

        // Braking begins early enough that the agent can always turn tighter than the way left, and never circles its goal.
        var acceleration = MathF.Max(Speed, _velocity.Length()) / SecondsToFullSpeed;
        var pace = MathF.Min(Speed, MathF.Sqrt(0.7f * acceleration * left));
        if (_delay > HopelessDelay || ShouldSettle(neighbours))
        {
            ClearPath();
            return;
        }

        var wanted = (_pinnedSeconds > 0f ? heading : Dodge(neighbours, heading, pace, left)) * pace;
        _velocity += (wanted - _velocity).ClampLength(acceleration * seconds);
        var stride = Unblocked(neighbours, _velocity * seconds, seconds, out var isTouching);
        var next = map.Field.Slide(_position, stride);
        Reckon(next, stride, heading, pace, isTouching, seconds);
        MoveTo(_position + Steadied(next - _position, seconds));

        // Facing partly along the path hides the small swerves of a crowd.
        TurnToward(wanted + heading * pace, seconds, TurnSharpness);
    }

    /// <summary>
    /// Weighs the step that the crowd and the scenery leave against the pace wanted along the path: poor progress
    /// builds up the delay, the squeeze and the pinning against scenery, and good progress wears them off.
    /// </summary>
    private void Reckon(Vector2 next, Vector2 stride, Vector2 heading, float pace, bool isTouching, float seconds)
    {
        var progress = Math.Clamp(Vector2.Dot(next - _position, heading) / (pace * seconds), -1f, 1f);
        _delay = MathF.Max(_delay + (FairProgress - progress) * seconds, 0f);
        if (IsChasing)
            _delay = MathF.Min(_delay, SqueezeDelay * 1.5f);
        var isScraping = Vector2.Distance(next, _position + stride) > 0.1f * stride.Length();
        _pinnedSeconds = isScraping && progress < FairProgress ? PinnedMemory : _pinnedSeconds - seconds;
        _isHeldUp = isTouching && (_isHeldUp || progress < FairProgress);
        if (!isTouching)
            _squeeze = 0f;
        else if (_delay > SqueezeDelay && progress < FairProgress)
            _squeeze = MathF.Min(_squeeze + seconds * SqueezePerSecond, MostSqueeze);
        else if (progress > FairProgress)
            _squeeze = MathF.Max(_squeeze - seconds * SqueezePerSecond, 0f);
    }

    // In a tight spot, neighbours can bat a walker to and fro. After a few turns in a row it takes no step back.
    private Vector2 Steadied(Vector2 step, float seconds)
    {
        _recentTurns = MathF.Max(0f, _recentTurns - TurnsForgottenPerSecond * seconds);
        if (Vector2.Dot(step, _lastStep) < 0f)
        {
            if (_recentTurns > TurnsThatTremble)
                return Vector2.Zero;
            _recentTurns++;
        }
        return _lastStep = step;
    }

    private void MoveTo(Vector2 position)
    {
        _position = position;
        Transform.Position = position.OnGround();
    }

    private void TurnToward(Vector2 direction, float seconds, float sharpness)
    {
        if (direction.LengthSquared() < 1e-6f)
            return;
        var forward = Transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var angle = MathF.IEEERemainder(MathF.Atan2(direction.X, direction.Y) - yaw, MathF.Tau);
        if (MathF.Abs(angle) < 0.002f)
            return;
        var most = float.DegreesToRadians(AngularSpeed) * seconds;
        yaw += Math.Clamp(angle * (1f - MathF.Exp(-sharpness * seconds)), -most, most);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
