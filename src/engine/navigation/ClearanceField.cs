using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// How much room there is at each point of the ground: positive where an agent may stand, negative where it may not.
/// Values are kept at the nodes of a grid and blended between them, so edges are smooth rather than stepped.
/// </summary>
internal sealed class ClearanceField
{
    public const float NodeSpacing = 0.5f;

    /// <summary>Room is measured up to this far from an edge, on either side of it.</summary>
    public const float MaxRoom = 1.5f;

    /// <summary>How far over an edge a point still counts as on it.</summary>
    public const float Tolerance = 0.03f;

    // What lies below or above this band does not hinder walking.
    private const float StepHeight = 0.1f;
    private const float HeadHeight = 2f;

    private readonly float _clearance;

    public ClearanceField(List<Vector2[]> outlines, IEnumerable<Shape> obstacles, float clearance)
    {
        _clearance = clearance;
        var corners = outlines.SelectMany(outline => outline).DefaultIfEmpty().ToArray();
        var border = new Vector2(NodeSpacing * 2f);
        Origin = corners.Aggregate(Vector2.Min) - border;
        var size = (corners.Aggregate(Vector2.Max) + border - Origin) / NodeSpacing;
        Width = (int)size.X + 2;
        Height = (int)size.Y + 2;
        Room = new float[Width * Height];
        Array.Fill(Room, -MaxRoom);

        foreach (var outline in outlines)
            Fill(outline);
        foreach (var outline in outlines)
        {
            for (var i = 0; i < outline.Length; i++)
                CarveEdge(outline[i], outline[(i + 1) % outline.Length], outlines);
        }
        foreach (var obstacle in obstacles)
            Carve(obstacle);
    }

    public Vector2 Origin { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The room at each node, row by row. The outermost nodes are never walkable.</summary>
    public float[] Room { get; }

    public Vector2 PositionOf(int node) => Origin + new Vector2(node % Width, node / Width) * NodeSpacing;

    public float RoomAt(Vector2 point)
    {
        var node = Locate(point, out var blend);
        if (node < 0)
            return -MaxRoom;
        var near = float.Lerp(Room[node], Room[node + 1], blend.X);
        var far = float.Lerp(Room[node + Width], Room[node + Width + 1], blend.X);
        return float.Lerp(near, far, blend.Y);
    }

    /// <summary>The roomiest of the four nodes around a point, or -1 when none of them is walkable.</summary>
    public int NodeAt(Vector2 point)
    {
        var first = Locate(point, out _);
        if (first < 0)
            return -1;
        var best = first;
        foreach (var node in (ReadOnlySpan<int>)[first + 1, first + Width, first + Width + 1])
        {
            if (Room[node] > Room[best])
                best = node;
        }
        return Room[best] >= 0f ? best : -1;
    }

    /// <summary>Whether the straight line between two points keeps at least that much room all the way.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float margin = -Tolerance)
    {
        const float ShortestStride = 0.2f;
        var length = Vector2.Distance(from, to);
        for (var covered = ShortestStride; covered < length; )
        {
            var spare = RoomAt(Vector2.Lerp(from, to, covered / length)) - margin;
            if (spare < 0f)
                return false;
            covered += MathF.Max(spare, ShortestStride);
        }
        return true;
    }

    /// <summary>Moves a point that is just over an edge back onto it.</summary>
    public bool TryPushOut(ref Vector2 point)
    {
        const float Probe = 0.1f;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var room = RoomAt(point);
            if (room >= 0f)
                return true;
            var slope = new Vector2(
                RoomAt(point + Vector2.UnitX * Probe) - RoomAt(point - Vector2.UnitX * Probe),
                RoomAt(point + Vector2.UnitY * Probe) - RoomAt(point - Vector2.UnitY * Probe)
            );
            if (slope.LengthSquared() < 1e-6f)
                return false;
            point += Vector2.Normalize(slope) * (0.001f - room);
        }
        return RoomAt(point) >= -Tolerance && NodeAt(point) >= 0;
    }

    /// <summary>Where a move ends when it glides along whatever is in its way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move)
    {
        var strides = (int)(move.Length() / (NodeSpacing * 0.5f)) + 1;
        for (var i = 0; i < strides; i++)
        {
            var next = from + move / strides;
            if (!TryPushOut(ref next))
                break;
            from = next;
        }
        return from;
    }

    /// <summary>The first node of the cell that holds a point, or -1 off the grid.</summary>
    private int Locate(Vector2 point, out Vector2 blend)
    {
        var at = (point - Origin) / NodeSpacing;
        int x = (int)at.X,
            y = (int)at.Y;
        blend = at - new Vector2(x, y);
        return at.X >= 0f && at.Y >= 0f && x < Width - 1 && y < Height - 1 ? y * Width + x : -1;
    }

    private void Fill(Vector2[] outline)
    {
        var crossings = new List<float>();
        for (var y = 0; y < Height; y++)
        {
            FindCrossings(outline, Origin.Y + y * NodeSpacing, crossings);
            for (var i = 0; i < crossings.Count; i += 2)
            {
                var first = (int)MathF.Ceiling((crossings[i] - Origin.X) / NodeSpacing);
                var end = (int)MathF.Ceiling((crossings[i + 1] - Origin.X) / NodeSpacing);
                Array.Fill(Room, MaxRoom, y * Width + first, end - first);
            }
        }
    }

    private static void FindCrossings(Vector2[] outline, float y, List<float> crossings)
    {
        crossings.Clear();
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            if (previous.Y > y != corner.Y > y)
                crossings.Add(Crossing(previous, corner, y));
            previous = corner;
        }
        crossings.Sort();
    }

    private static float Crossing(Vector2 from, Vector2 to, float y) =>
        from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsInside(List<Vector2[]> outlines, Vector2 point)
    {
        foreach (var outline in outlines)
        {
            var inside = false;
            var previous = outline[^1];
            foreach (var corner in outline)
            {
                if (previous.Y > point.Y != corner.Y > point.Y && Crossing(previous, corner, point.Y) > point.X)
                    inside = !inside;
                previous = corner;
            }
            if (inside)
                return true;
        }
        return false;
    }

    private void CarveEdge(Vector2 from, Vector2 to, List<Vector2[]> outlines)
    {
        // An outline is a wall only where there is no ground behind it, so areas that touch or overlap join up.
        var length = Vector2.Distance(from, to);
        var pieces = (int)MathF.Ceiling(length);
        for (var i = 0; i < pieces; i++)
        {
            var start = Vector2.Lerp(from, to, i / (float)pieces);
            var end = Vector2.Lerp(from, to, (i + 1f) / pieces);
            var middle = (start + end) * 0.5f;
            var across = new Vector2(to.Y - from.Y, from.X - to.X) / length * 0.05f;
            if (!IsInside(outlines, middle + across) || !IsInside(outlines, middle - across))
                Carve(Shape.Capsule(start.OnGround(StepHeight), end.OnGround(StepHeight), 0f));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Carve(in Shape obstacle)
    {
        if (obstacle.Max.Y < StepHeight || obstacle.Min.Y > HeadHeight)
            return;
        var height = Math.Clamp(obstacle.Center.Y, StepHeight, HeadHeight);
        var reach = new Vector2(_clearance + MaxRoom);
        var min = Vector2.Max((obstacle.Min.XZ() - reach - Origin) / NodeSpacing, Vector2.Zero);
        var max = Vector2.Min((obstacle.Max.XZ() + reach - Origin) / NodeSpacing, new Vector2(Width - 1, Height - 1));
        for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
        {
            ref var room = ref Room[y * Width + x];
            if (room <= -MaxRoom)
                continue;
            var point = (Origin + new Vector2(x, y) * NodeSpacing).OnGround(height);
            room = Math.Clamp(obstacle.Distance(point, out _) - _clearance, -MaxRoom, room);
        }
    }
}
