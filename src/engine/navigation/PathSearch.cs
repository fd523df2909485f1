namespace Quorvane.Engine;

/// <summary>Finds a way between two points of one region (A* over the field's nodes) and pulls it taut.</summary>
internal sealed class PathSearch(ClearanceField field)
{
    // Overrating the distance left finds a path far sooner, and pulling it taut wins back most of the detour.
    private const float Eagerness = 1.3f;

    // Paths keep this much room where they can, which leaves space to round a corner in a curve.
    private const float Comfort = 0.4f;

    private static readonly (int X, int Y)[] Steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    private readonly Visit[] _visits = new Visit[field.Room.Length];
    private readonly PriorityQueue<int, float> _open = new(1024);
    private readonly List<int> _touched = new(4096);
    private readonly List<Vector2> _trail = new(256);

    private record struct Visit(float Cost, byte Step, bool IsSeen, bool IsDone);

    /// <summary>Appends the corners after the start, the last being the goal.</summary>
    public void Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        if (!field.IsClear(start, goal))
        {
            // Searching from the goal leaves the links pointing the way that is walked.
            var goalNode = field.NodeAt(goal);
            var node = field.NodeAt(start);
            Explore(goalNode, node);
            _trail.Clear();
            for (; node != goalNode; node -= Offset(Steps[_visits[node].Step]))
                _trail.Add(field.PositionOf(node));
            _trail.Add(field.PositionOf(goalNode));
            _trail.Add(goal);
            PullTaut(start, corners);
        }
        corners.Add(goal);
    }

    private int Offset((int X, int Y) step) => step.Y * field.Width + step.X;

    private void Explore(int from, int to)
    {
        foreach (var node in _touched)
            _visits[node] = default;
        _touched.Clear();
        _open.Clear();

        var room = field.Room;
        var target = field.PositionOf(to);
        _touched.Add(from);
        _open.Enqueue(from, 0f);
        while (_open.TryDequeue(out var node, out _) && node != to)
        {
            if (_visits[node].IsDone)
                continue;
            _visits[node].IsDone = true;
            var left = (target - field.PositionOf(node)) / ClearanceField.NodeSpacing;
            for (byte i = 0; i < Steps.Length; i++)
            {
                var (x, y) = Steps[i];
                var next = node + Offset(Steps[i]);
                ref var visit = ref _visits[next];
                if (visit.IsDone || room[next] < 0f || room[node + x] < 0f || room[next - x] < 0f)
                    continue;
                var cost = _visits[node].Cost + (x != 0 && y != 0 ? 1.4142f : 1f) * (room[next] < Comfort ? 2f : 1f);
                if (!visit.IsSeen)
                    _touched.Add(next);
                else if (cost >= visit.Cost)
                    continue;
                visit = new Visit(cost, i, IsSeen: true, IsDone: false);
                _open.Enqueue(next, cost + (left - new Vector2(x, y)).Length() * Eagerness);
            }
        }
    }

    private void PullTaut(Vector2 anchor, List<Vector2> corners)
    {
        for (var reached = 0; ; reached++)
        {
            // Look ahead in growing strides: the trail may hide behind one rock and come back into view after it.
            var farthest = reached;
            for (var ahead = reached + 1; ahead < _trail.Count; ahead += 1 + (ahead - farthest) / 4)
            {
                if (Sees(anchor, _trail[ahead]))
                    farthest = ahead;
            }
            if (farthest == _trail.Count - 1 || Sees(anchor, _trail[^1]))
                return;
            reached = farthest;
            anchor = _trail[reached];
            corners.Add(anchor);
        }
    }

    private bool Sees(Vector2 from, Vector2 to) =>
        field.IsClear(from, to, MathF.Min(Comfort, MathF.Min(field.RoomAt(from), field.RoomAt(to))) * 0.5f);
}
