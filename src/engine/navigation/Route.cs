namespace Quorvane.Engine;

/// <summary>The corners that an agent still has to pass. A goal that moves a little is followed without a new search.</summary>
internal sealed class Route
{
    private const float CornerReach = 0.15f;
    private const float LookAroundDistance = 4f;

    // A goal that has wandered further than this may be nearer by the other side of an obstacle.
    private const float MaxGoalDrift = 2f;

    private readonly List<Vector2> _corners = new(16);
    private Vector2 _plannedGoal;

    public bool Exists => _corners.Count > 0;
    public Vector2 NextCorner => _corners[0];
    public Vector2 Goal => _corners[^1];

    public void Clear() => _corners.Clear();

    public void Aim(NavMap map, Vector2 from, Vector2 wish)
    {
        var goal = map.NearestReachable(from, wish);
        if (
            _corners.Count > 1
            && Vector2.Distance(goal, _plannedGoal) < MaxGoalDrift
            && map.Field.IsClear(_corners[^2], goal)
        )
            _corners[^1] = goal;
        else
            Plan(map, from, goal);
    }

    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        foreach (var corner in _corners)
        {
            length += Vector2.Distance(position, corner);
            position = corner;
        }
        return length;
    }

    /// <summary>Drops the next corner as soon as the one after it is in sight, which rounds the turn.</summary>
    public void CutCorners(NavMap map, Vector2 position)
    {
        while (_corners.Count > 1)
        {
            var distance = Vector2.Distance(position, _corners[0]);
            if (distance > CornerReach && (distance > LookAroundDistance || !map.Field.IsClear(position, _corners[1])))
                return;
            _corners.RemoveAt(0);
        }
    }

    /// <summary>Plans again when the agent has been jostled to where it no longer sees its next corner.</summary>
    public void Mend(NavMap map, Vector2 position)
    {
        if (!map.Field.IsClear(position, NextCorner))
            Plan(map, position, map.NearestReachable(position, Goal));
    }

    private void Plan(NavMap map, Vector2 from, Vector2 goal)
    {
        _corners.Clear();
        _plannedGoal = goal;
        map.FindCorners(from, goal, _corners);
    }
}
