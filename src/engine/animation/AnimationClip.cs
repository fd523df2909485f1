namespace Quorvane.Engine;

/// <summary>
/// Values over time for an object and its children, and events that call methods by name on that object.
/// </summary>
/// <remarks>
/// Paths are relative to the playing object ("" is the object itself, "Panel/Icon" a grandchild), and a path that
/// leads nowhere is skipped, so one clip serves several rigs. Times are seconds. Cross-fades blend position,
/// rotation and scale; other properties switch at once.
/// </remarks>
public sealed class AnimationClip : Asset
{
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = MathF.Max(0, length);
        Loops = loop && length > 0;
    }

    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Position(string path, params ClipKey<Vector3>[] keys) =>
        Position(path, ClipKeys.Blend(keys, Vector3.Lerp));

    public AnimationClip Position(string path, Func<float, Vector3> at) =>
        Pose(
            path,
            (target, time, weight) => target.LocalPosition = Vector3.Lerp(target.LocalPosition, at(time), weight)
        );

    /// <summary>Euler degrees, mixed as numbers so that 0 to 360 is a full turn.</summary>
    public AnimationClip Rotation(string path, params ClipKey<Vector3>[] keys) =>
        Rotation(path, ClipKeys.Blend(keys, Vector3.Lerp));

    public AnimationClip Rotation(string path, Func<float, Vector3> at) =>
        Pose(
            path,
            (target, time, weight) =>
            {
                var rotation = Rot.Euler(at(time));
                target.LocalRotation = weight < 1 ? Rot.Lerp(target.LocalRotation, rotation, weight) : rotation;
            }
        );

    /// <summary>Degrees about Z, the one rotation that a flat widget has.</summary>
    public AnimationClip Roll(string path, params ClipKey<float>[] keys)
    {
        var degrees = ClipKeys.Blend(keys);
        return Rotation(path, time => new Vector3(0, 0, degrees(time)));
    }

    public AnimationClip Scale(string path, params ClipKey<float>[] keys)
    {
        var scale = ClipKeys.Blend(keys);
        return Scale(path, time => new Vector3(scale(time)));
    }

    /// <summary>A scale that differs between the axes: squash and stretch.</summary>
    public AnimationClip Stretch(string path, params ClipKey<Vector3>[] keys) =>
        Scale(path, ClipKeys.Blend(keys, Vector3.Lerp));

    public AnimationClip Scale(string path, Func<float, Vector3> at) =>
        Pose(path, (target, time, weight) => target.LocalScale = Vector3.Lerp(target.LocalScale, at(time), weight));

    /// <summary>The anchored position of a rect.</summary>
    public AnimationClip Anchored(string path, params ClipKey<Vector2>[] keys)
    {
        var at = ClipKeys.Blend(keys, Vector2.Lerp);
        return Track(
            path,
            static transform => transform as RectTransform,
            (rect, time, weight) => rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, at(time), weight)
        );
    }

    public AnimationClip Active(string path, params ClipKey<bool>[] keys)
    {
        var at = ClipKeys.Hold(keys);
        return Pose(path, (target, time, _) => target.Object.SetActive(at(time)));
    }

    /// <summary>For example <c>Number&lt;CanvasGroup&gt;("", (g, v) => g.Alpha = v, (0, 0), (0.2f, 1))</c>.</summary>
    public AnimationClip Number<T>(string path, Action<T, float> set, params ClipKey<float>[] keys)
        where T : Component => Property(path, set, ClipKeys.Blend(keys));

    public AnimationClip Flag<T>(string path, Action<T, bool> set, params ClipKey<bool>[] keys)
        where T : Component => Property(path, set, ClipKeys.Hold(keys));

    /// <summary>Any property of any component, from any function of time (see <see cref="ClipKeys"/>).</summary>
    public AnimationClip Property<T, TValue>(string path, Action<T, TValue> set, Func<float, TValue> at)
        where T : Component =>
        Track(path, static transform => transform.Object.Get<T>(), (target, time, _) => set(target, at(time)));

    /// <summary>Calls the parameterless method of that name on the components of the playing object.</summary>
    public AnimationClip Event(float time, string method)
    {
        time = Math.Clamp(time, 0, Length);
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, method));
        return this;
    }

    /// <summary>Poses an object as at the given second, without events: for stills and rest poses.</summary>
    public void Sample(Transform root, float time) => Apply(Bind(root), Math.Clamp(time, 0, Length), 1);

    internal object?[] Bind(Transform root)
    {
        var targets = new object?[_tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            var track = _tracks[i];
            var transform = track.Path.Length == 0 ? root : root.Find(track.Path);
            targets[i] = transform is null ? null : track.FindTarget(transform);
        }
        return targets;
    }

    internal void Apply(object?[] targets, float time, float weight)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } target and not EngineObject { IsDestroyed: true })
                _tracks[i].Apply(target, time, weight);
        }
    }

    private AnimationClip Pose(string path, Action<Transform, float, float> apply) =>
        Track(path, static transform => transform, apply);

    private AnimationClip Track<T>(string path, Func<Transform, T?> find, Action<T, float, float> apply)
        where T : class
    {
        _tracks.Add(new ClipTrack(path, find, (target, time, weight) => apply((T)target, time, weight)));
        return this;
    }

    private sealed record ClipTrack(
        string Path,
        Func<Transform, object?> FindTarget,
        Action<object, float, float> Apply
    );
}
