namespace Tarnholt;

/// <summary>Finds where a step ends by feeling ahead with three short rays, so that a walker slides along walls.</summary>
internal static class WallSlide
{
    /// <summary>The longest step for which the rays still see a wall in time.</summary>
    public const float LongestStep = 0.4f;

    private const float RayHeight = 0.25f;
    private const float RayLength = 1.25f;
    private const float SideAngle = 30;
    private const float Tolerance = 0.05f;

    public static Vector3 Step(Transform walker, float length, float radius, int walls)
    {
        var position = walker.Position;
        var eye = position + Vec.Up * RayHeight;
        var goal = Feel(position, eye, walker.Forward, length, radius, walls);

        // In a corner, a slide along one wall can lead through the other, which no ray was pointing at.
        var move = goal - position;
        return Physics.Raycast(eye, move, out _, move.Length() + Tolerance, walls) ? position : goal;
    }

    private static Vector3 Feel(Vector3 position, Vector3 eye, Vector3 forward, float length, float radius, int walls)
    {
        if (!Physics.Raycast(eye, forward, out var ahead, RayLength, walls))
            return position + forward * length;

        var contact = ahead.Point with { Y = position.Y };
        var stop = Vec.MoveTowards(position, (contact - forward * radius) with { Y = position.Y }, length);
        if (ahead.Distance > radius + Tolerance)
            return stop;

        var (goal, room) = (stop, ahead.Distance);
        foreach (var angle in (ReadOnlySpan<float>)[-SideAngle, SideAngle])
        {
            var direction = Rot.Euler(0, angle, 0).Rotate(forward);
            if (!Physics.Raycast(eye, direction, out var side, RayLength, walls))
            {
                (goal, room) = (position + direction * length, RayLength);
            }
            else if (side.Distance > room + Tolerance)
            {
                var alongWall = (side.Point with { Y = position.Y }) - contact;
                (goal, room) = (Vec.MoveTowards(position, stop + alongWall, length), side.Distance);
            }
        }
        return goal;
    }
}
