namespace Quorvane.Engine;

/// <summary>A position in a clip that raises each event it passes exactly once, however far it is moved.</summary>
internal sealed class Playhead
{
    private static readonly AnimationClip Nothing = new("", 0);

    private Dictionary<AnimationClip, object?[]>? _bindings;
    private object?[]? _targets;
    private int _nextEvent;
    private int _laps;
    private float _overrun;
    private bool _holdsLastPose;

    public AnimationClip Clip { get; private set; } = Nothing;

    /// <summary>Seconds into the current lap.</summary>
    public float Time { get; private set; }

    /// <summary>Changes on every start and stop, so that a caller can tell when an event handler took over.</summary>
    public int Run { get; private set; }

    public bool AtEnd => Time >= Clip.Length && _nextEvent >= Clip.Events.Count;

    /// <summary>1 at the end of the first lap; it goes on counting after the end.</summary>
    public float NormalizedTime =>
        Clip.Length > 0 ? _laps + (Time + _overrun) / Clip.Length
        : _overrun > 0 ? 1
        : 0;

    /// <summary>Starts at the given second; events before it count as passed.</summary>
    public void Start(AnimationClip clip, float time = 0)
    {
        (Clip, Time, _targets) = (clip, time, null);
        (_nextEvent, _laps, _overrun, _holdsLastPose) = (0, 0, 0, false);
        while (time > 0 && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= time)
            _nextEvent++;
        Run++;
    }

    public void Stop() => Start(Nothing);

    /// <summary>Moves on, but not past the end of the lap, and returns the seconds that were not used.</summary>
    public float Advance(float seconds, SceneObject receiver)
    {
        var end = Time + seconds;
        Time = MathF.Min(end, Clip.Length);
        var unused = end - Time;

        var run = Run;
        while (_nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Time <= Time)
        {
            Clip.Events[_nextEvent++].Raise(receiver);
            if (run != Run)
                return 0;
        }
        return unused;
    }

    /// <summary>Moves on through as many laps as it takes.</summary>
    public void AdvanceThroughLaps(float seconds, SceneObject receiver)
    {
        do seconds = Advance(seconds, receiver);
        while (seconds > 0 && PassEnd(seconds));
    }

    /// <summary>At the end of a lap: a loop starts over (true), any other clip lets the seconds pass.</summary>
    public bool PassEnd(float seconds)
    {
        if (Clip.Loops)
            (Time, _nextEvent, _laps) = (0, 0, _laps + 1);
        else
            _overrun += seconds;
        return Clip.Loops;
    }

    /// <summary>Moves the targets the given part of the way to the clip's current pose.</summary>
    public void Pose(Transform root, float weight = 1)
    {
        if (_holdsLastPose || Clip == Nothing)
            return;

        if (_targets is null)
        {
            _bindings ??= [];
            if (!_bindings.TryGetValue(Clip, out _targets))
                _bindings[Clip] = _targets = Clip.Bind(root);
        }
        _holdsLastPose = !Clip.Loops && Time >= Clip.Length && weight >= 1;
        Clip.Apply(_targets, Time, weight);
    }
}
