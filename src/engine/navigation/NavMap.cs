namespace Quorvane.Engine;

/// <summary>The ground that can be walked on, as baked from the scene, and the ways across it.</summary>
public sealed class NavMap
{
    private readonly NavRegions _regions;
    private readonly PathSearch _search;

    private NavMap(ClearanceField field)
    {
        Field = field;
        _regions = new NavRegions(field);
        _search = new PathSearch(field);
    }

    internal ClearanceField Field { get; }

    /// <summary>
    /// Bakes every <see cref="WalkableArea"/>, less the solid colliders that the filter picks, keeping the clearance
    /// (half a unit or more) from all edges. Hidden objects count too: a zone is often hidden when its scene starts.
    /// </summary>
    public static NavMap Bake(float clearance, Func<Collider, bool> isObstacle)
    {
        var outlines = Scenes
            .FindAll<WalkableArea>(includeInactive: true)
            .Where(area => area.Outline.Length >= 3)
            .Select(area => area.OutlineInWorld());
        var obstacles = Scenes
            .FindAll<Collider>(includeInactive: true)
            .Where(collider => collider.Enabled && !collider.IsTrigger && isObstacle(collider))
            .Select(collider => collider.MeasureShape());
        return new NavMap(new ClearanceField([.. outlines], obstacles, clearance));
    }

    public bool IsWalkable(Vector3 point) => Field.RoomAt(point.XZ()) >= -ClearanceField.Tolerance;

    /// <summary>Finds the walkable point nearest to any point in space.</summary>
    public bool TrySample(Vector3 point, out Vector3 nearest, float maxDistance = float.PositiveInfinity)
    {
        var found = _regions.TryFindNearest(point.XZ(), NavRegions.Any, out var onGround);
        nearest = onGround.OnGround();
        return found && Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>The way from the walkable point nearest to one point, to as near the other as can be reached.</summary>
    public NavPath FindPath(Vector3 from, Vector3 to)
    {
        if (!TrySample(from, out var start))
            return new NavPath([], float.PositiveInfinity);
        List<Vector2> corners = [start.XZ()];
        var goal = NearestReachable(corners[0], to.XZ());
        FindCorners(corners[0], goal, corners);
        return new NavPath([.. corners.Select(corner => corner.OnGround())], Vector2.Distance(goal, to.XZ()));
    }

    /// <summary>The point nearest to a wish that can be reached from a walkable start.</summary>
    internal Vector2 NearestReachable(Vector2 start, Vector2 wish) =>
        _regions.At(start) is var region and not NavRegions.Any && _regions.TryFindNearest(wish, region, out var goal)
            ? goal
            : start;

    internal void FindCorners(Vector2 start, Vector2 reachableGoal, List<Vector2> corners) =>
        _search.Find(start, reachableGoal, corners);
}
