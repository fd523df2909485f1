/*
 * Moves the player by turning a goal in the world into drags on the joypad. WalkTo is the loop: it
 * plans a path on the baked map, picks the next corner and moves the finger from the grip towards
 * it. Enter repeats such walks until a trigger responds. A walk that returns leaves through Stop,
 * which lifts the finger, so the next one has to take its grip afresh.
 */
namespace Tarnholt.Playtest;

/// <summary>Walks the player along paths, by holding and turning the joypad.</summary>
internal sealed class Legs(Tester tester, Sight sight, Screens screens)
{
    private const float Tilt = 110;
    private const int FramesPerThought = 12;

    private static readonly Vector2[] Grips = [new(600, 520), new(640, 900), new(700, 1300)];

    private readonly NavMap _map = NavMap.Bake(
        1,
        collider => collider.Object.Layer == Layers.Of("EnemyObstacle") && !collider.IsIgnoredByAgents
    );
    /// <summary>
    /// Null while no finger is held down. TakeGrip sets it and Stop clears it, so the two must stay
    /// in step with the touch.
    /// </summary>
    private Vector2? _grip;

    /// <summary>A point of the screen at which a touch reaches the joypad.</summary>
    public static Vector2? FindGrip(Sight sight) =>
        Grips
            .Cast<Vector2?>()
            .FirstOrDefault(point =>
                HitTest.TopAt(point ?? default)?.Transform.IsChildOf(sight.Joypad.Transform) == true
            );

    /// <summary>Walks until the goal is within reach or <paramref name="done"/> holds, answering popups on the way.</summary>
    /// <returns>False when the player died on the way.</returns>
    public bool WalkTo(string what, Func<Vector3> goal, float reach = 0.6f, Func<bool>? done = null)
    {
        var deadline = tester.Host.RealTime + 240;
        IReadOnlyList<Vector3> path = [];
        var next = 0;
        // The caller's condition is asked before death is looked at, so a condition that itself
        // includes death makes the walk return true.
        for (var frame = 0; done?.Invoke() != true && Away(goal()) > reach; frame++)
        {
            if (sight.Player.IsDie)
                return Stop(false);
            if (frame % FramesPerThought == 0 || !sight.CanWalk)
            {
                if (tester.Host.RealTime > deadline)
                    throw tester.Failure($"walked for 240 s without getting to {what} at {goal()}");
                // Lifting the finger clears the grip, and that is what sends the code below
                // through TakeGrip and its answering of popups. The button search runs on every
                // 48th frame only, starting with the first.
                if (!sight.CanWalk || (frame % (FramesPerThought * 4) == 0 && Screens.Due() is not null))
                    Stop(true);
                if (_grip is null)
                    TakeGrip();
                (path, next) = (_map.FindPath(sight.Position, goal()).Corners, 1);
            }

            // Corners closer than 0.7 count as passed. With none left, or an empty path, the
            // heading is straight to the goal.
            while (next < path.Count && Away(path[next]) < 0.7f)
                next++;
            var heading = ((next < path.Count ? path[next] : goal()) - sight.Position).XZ().Normalized();
            tester.Finger.Move((_grip ?? default) + heading * Tilt);
        }
        return Stop(true);
    }

    public bool WalkTo(Component thing, float reach = 0.6f, Func<bool>? done = null) =>
        WalkTo(thing.Name, () => thing.Transform.Position, reach, done);

    /// <summary>Walks into a trigger until it has had its effect, backing off first when standing in it already.</summary>
    public void Enter(Component place, Func<bool> hasWorked)
    {
        var scale = Sight.ZoneAt(place.Transform.Position).Scale;
        _map.TrySample(place.Transform.Position, out var door);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // A death on the way also returns quietly, so callers can't take a return as proof
            // that the trigger worked.
            if (
                !WalkTo(place.Name, () => door, reach: 0.6f, hasWorked)
                || tester.Host.RunUntil(hasWorked, limitSeconds: 0.5)
            )
                return;
            // The three attempts back off at 0, 70 and 140 degrees, so that a blocked side isn't
            // tried again.
            _map.TrySample(
                place.Transform.Position + Rot.Euler(0, attempt * 70, 0).Rotate(Vec.Back) * 8 * scale,
                out var outside
            );
            WalkTo($"a step back from {place.Name}", () => outside, reach: 1, hasWorked);
        }
        throw tester.Failure($"walked into {place.Object.Path} three times, and nothing happened");
    }

    private float Away(Vector3 point) => (point - sight.Position).Flat().Length();

    private void TakeGrip()
    {
        screens.Clear();
        _grip = FindGrip(sight);
        tester.Finger.Down(_grip ?? default);
    }

    private bool Stop(bool result)
    {
        if (_grip is not null)
            tester.Finger.Up();
        _grip = null;
        return result;
    }
}
