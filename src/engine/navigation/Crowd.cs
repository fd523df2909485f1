namespace Quorvane.Engine;

/// <summary>Moves the enabled agents each frame, and finds each one's neighbours.</summary>
internal static class Crowd
{
    private const float CellSize = 4f;

    // A long frame is walked in parts, so that agents steer the same at any frame rate.
    private const float LongestStep = 0.04f;

    private static readonly List<NavAgent> Agents = [];
    private static readonly List<NavAgent> Found = [];
    private static float _partingAngle;

    public static SpatialGrid<NavAgent> Grid { get; private set; } = new(CellSize);

    public static void Add(NavAgent agent) => Agents.Add(agent);

    public static void Remove(NavAgent agent) => Agents.Remove(agent);

    /// <summary>The agents whose space may reach into a circle. The list is good until the next call.</summary>
    public static List<NavAgent> Near(Vector2 center, float radius)
    {
        Found.Clear();
        Grid.Collect(Cover(center, radius), Found);
        return Found;
    }

    public static CellRange Cover(Vector2 center, float radius) =>
        Grid.Cover(center - new Vector2(radius), center + new Vector2(radius));

    /// <summary>A new direction at each call, well spread and the same in every run.</summary>
    public static Vector2 AnyDirection()
    {
        const float GoldenAngle = 2.39996f;
        _partingAngle = (_partingAngle + GoldenAngle) % MathF.Tau;
        return new Vector2(MathF.Cos(_partingAngle), MathF.Sin(_partingAngle));
    }

    public static void Step(float seconds)
    {
        if (Agents.Count == 0 || seconds <= 0f)
            return;
        var map = Navigation.Map;
        foreach (var agent in Agents)
            agent.TakeStand();
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps; i++)
        {
            foreach (var agent in Agents)
                agent.Advance(map, seconds / steps);
        }
    }

    public static void Reset()
    {
        Agents.Clear();
        _partingAngle = 0f;
        Grid = new SpatialGrid<NavAgent>(CellSize);
    }
}
