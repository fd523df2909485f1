namespace Quorvane.Engine;

public sealed partial class NavAgent
{
    private const float MakeRoomSpeed = 1.5f;
    private const float DodgeStrength = 2.5f;

    // Standing agents put up with being this close, so that a settled group is not nudged about for ever.
    private const float RestingCloseness = 0.85f;

    // Further from its goal than this many bodies, an agent pushes on instead of lengthening a queue.
    private const float ThrongDepth = 4f;

    // Those who walk will soon be out of the way, and need only brush past each other.
    private const float WalkersSqueeze = 0.33f;

    private const float EasingRate = 10f;
    private const float TouchingMargin = 0.15f;
    private const int ContactPasses = 8;

    /// <summary>From 0 to 1: how far a held-up agent disregards the space of others, until it is clear of them.</summary>
    private float _squeeze;

    /// <summary>It has run up against others, and has not been clear of them since.</summary>
    private bool _isHeldUp;

    /// <summary>The seconds for which it dodges nobody, after a swerve has pinned it against scenery.</summary>
    private float _pinnedSeconds;

    private float LookAhead => 1f + Speed * 0.3f;

    /// <summary>Whether the goal is taken, by one who stands on it or by a throng that was bound for it too.</summary>
    private bool ShouldSettle(List<NavAgent> neighbours)
    {
        if (IsChasing)
            return false;
        foreach (var other in neighbours)
        {
            // Distance first: the walking test reads the other's path, which a far agent need not be asked for.
            var apart = Space + other.Space;
            if (Vector2.Distance(_position, other._position) > apart + 0.1f || other.IsWalking)
                continue;
            if (Vector2.Distance(other._position, _route.Goal) < apart - StoppingDistance)
                return true;
            var isNearEnough = Vector2.Distance(_position, _route.Goal) < apart * ThrongDepth;
            if (_delay > SettleDelay && isNearEnough && Vector2.Distance(other.Destination.XZ(), _route.Goal) < apart)
                return true;
        }
        return false;
    }

    /// <summary>Bends the heading around those who are in the way.</summary>
    private Vector2 Dodge(List<NavAgent> neighbours, Vector2 heading, float pace, float wayLeft)
    {
        var right = new Vector2(heading.Y, -heading.X);
        var swerve = 0f;
        var oncoming = 0f;
        foreach (var other in neighbours)
        {
            var offset = other._position - _position;
            var apart = Space + other.Space;
            var ahead = Vector2.Dot(offset, heading);
            var aside = Vector2.Dot(offset, right);
            if (other == this || ahead <= 0f || ahead > wayLeft || MathF.Abs(aside) >= apart)
                continue;

            // There is no way round someone who stands on the goal, and to swerve from one bystander to the next is to dither.
            if (!other.IsWalking && (_isHeldUp || Vector2.Distance(other._position, _route.Goal) < apart))
                continue;

            var nearness = Math.Clamp(1f - (offset.Length() - apart) / LookAhead, 0f, 1f);
            var closing = Math.Clamp(1f - Vector2.Dot(other._velocity, heading) / pace, 0f, 1f);

            // Two who meet head on both keep to their right.
            var side = aside > 0.02f ? -1f : 1f;
            swerve += side * (1f - MathF.Abs(aside) / apart) * nearness * closing;
            if (other.IsWalking && Vector2.Dot(other._route.NextCorner - other._position, heading) < 0f)
                oncoming = MathF.Max(oncoming, nearness);
        }

        // In a knot the swerves cancel out. When all bear right, it turns like a wheel and comes undone.
        if (_delay > 0f)
            swerve += oncoming;
        return (heading + right * (Math.Clamp(swerve, -1f, 1f) * DodgeStrength * (1f - _squeeze))).Normalized();
    }

    /// <summary>
    /// What is left of a stride that may not go into anyone: it slides along them, and eases out of those it is already in.
    /// Nobody is pushed back by a shove, which would make a held-up agent tremble.
    /// </summary>
    private Vector2 Unblocked(List<NavAgent> neighbours, Vector2 stride, float seconds, out bool isTouching)
    {
        isTouching = false;
        var longest = MathF.Max(stride.Length(), MakeRoomSpeed * seconds);
        for (var pass = 0; pass < ContactPasses; pass++)
        {
            var before = stride;
            foreach (var other in neighbours)
            {
                var (away, apart) = (_position - other._position, Space + other.Space);
                var distance = away.Length();
                if (other == this || distance > apart + longest + TouchingMargin)
                    continue;

                isTouching = true;
                var give = MathF.Min(distance, apart) - apart * (1f - SqueezeAgainst(other));
                var mayApproach =
                    MathF.Max(distance - apart, 0f) + MathF.Max(give * EasingRate, -MakeRoomSpeed) * seconds;
                var outward = Outward(away, distance);
                stride += outward * MathF.Max(0f, -Vector2.Dot(stride, outward) - mayApproach);
            }
            if (stride == before)
                break;
        }

        // Wedged between two, the corrections would add up to a leap.
        return stride.ClampLength(longest);
    }

    // A chaser waits its turn behind those who throng its quarry: there would be no room on the other side.
    private float SqueezeAgainst(NavAgent other) =>
        IsChasing && Vector2.Distance(other._position, _route.Goal) < (Space + other.Space) * ThrongDepth
            ? 0f
            : MathF.Max(_squeeze, other._squeeze) * (other.IsWalking ? WalkersSqueeze : 1f);

    /// <summary>Eases a standing agent out of others who stand in the same place.</summary>
    private void MakeRoom(NavMap map, float seconds)
    {
        var shift = Vector2.Zero;
        foreach (var other in Neighbours(Space))
        {
            if (other != this && !other.IsWalking)
                shift += WayOutOf(other, _position, (Space + other.Space) * RestingCloseness) * 0.5f;
        }
        if (shift.Length() > 0.01f)
            MoveTo(map.Field.Slide(_position, shift.ClampLength(MakeRoomSpeed * seconds)));
    }

    private static Vector2 WayOutOf(NavAgent other, Vector2 position, float apart)
    {
        var away = position - other._position;
        var distance = away.Length();
        if (distance >= apart)
            return Vector2.Zero;
        return Outward(away, distance) * (apart - distance);
    }

    // Agents on the very same spot part in a direction that differs from one of them to the next.
    private static Vector2 Outward(Vector2 away, float distance) =>
        distance > 1e-4f ? away / distance : Crowd.AnyDirection();
}
