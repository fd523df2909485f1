namespace Quorvane.Engine;

internal readonly partial struct Shape
{
    /// <summary>
    /// How far a ball travels along a unit direction before it meets the shape: infinity when it never does,
    /// negative when it starts inside. A box keeps its sharp corners, however large the ball.
    /// </summary>
    public float Cast(Vector3 origin, Vector3 direction, float ballRadius = 0f) =>
        IsBox ? CastAtBox(origin, direction, ballRadius) : CastAtCapsule(origin, direction, _radius + ballRadius);

    private float CastAtBox(Vector3 origin, Vector3 direction, float ballRadius)
    {
        var start = ToBox(origin);
        var heading = Vector3.Transform(direction, Quaternion.Conjugate(_rotation));
        float enter = float.NegativeInfinity,
            leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = _half[axis] + ballRadius;
            if (MathF.Abs(heading[axis]) < Tiny)
            {
                if (MathF.Abs(start[axis]) > half)
                    return float.PositiveInfinity;
                continue;
            }
            var first = (-half - start[axis]) / heading[axis];
            var second = (half - start[axis]) / heading[axis];
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }
        return enter <= leave && leave > 0f ? enter : float.PositiveInfinity;
    }

    private float CastAtCapsule(Vector3 origin, Vector3 direction, float radius)
    {
        if (Vector3.DistanceSquared(origin, ClosestOnAxis(origin)) < radius * radius)
            return -1f;

        var start = origin - Center;
        var nearest = MathF.Min(Approach(start - _half, direction, radius), Approach(start + _half, direction, radius));
        var halfLength = _half.Length();
        if (halfLength < Tiny)
            return nearest;

        // Seen along the axis, the side of the capsule is a circle.
        var axis = _half / halfLength;
        var side = Approach(
            start - axis * Vector3.Dot(start, axis),
            direction - axis * Vector3.Dot(direction, axis),
            radius
        );
        return side < nearest && MathF.Abs(Vector3.Dot(start + direction * side, axis)) <= halfLength ? side : nearest;
    }

    /// <summary>When a point that starts outside comes within the radius of zero.</summary>
    private static float Approach(Vector3 start, Vector3 velocity, float radius)
    {
        var speedSquared = velocity.LengthSquared();
        if (speedSquared < Tiny)
            return float.PositiveInfinity;
        var closest = -Vector3.Dot(start, velocity) / speedSquared;
        var room = radius * radius - (start + velocity * closest).LengthSquared();
        if (room < 0f)
            return float.PositiveInfinity;
        var time = closest - MathF.Sqrt(room / speedSquared);
        return time >= 0f ? time : float.PositiveInfinity;
    }
}
