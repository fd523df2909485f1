namespace Quorvane.Engine;

/// <summary>Plays a staged sequence once: clips on any of its actors, and cues, each at its own second.</summary>
public sealed class Timeline : Animated
{
    [Authored]
    private List<Entry> _entries = [];

    /// <summary>Seconds; adding a clip or a cue extends it as needed.</summary>
    public float Duration { get; set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Plays a clip on an actor (by default the timeline's own object), which also receives its events.
    /// A looping clip needs the seconds that it lasts. Where clips overlap, the one that started later wins.
    /// </summary>
    public Timeline Clip(float start, AnimationClip clip, Transform? actor = null, float? seconds = null) =>
        Add(
            new Entry
            {
                Start = start,
                End = start + (seconds ?? clip.Length),
                Clip = clip,
                Actor = actor,
            }
        );

    /// <summary>Runs an action, for example one that triggers an animator, an effect or a sound.</summary>
    public Timeline Cue(float time, Action action) =>
        Add(
            new Entry
            {
                Start = time,
                End = time,
                Cue = action,
            }
        );

    /// <summary>Starts from the beginning, and at once does what stands at second 0.</summary>
    public void Play()
    {
        foreach (var entry in _entries)
            entry.Rewind();
        (Time, IsPlaying) = (0, true);
        Advance(0);
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        Time = MathF.Min(Time + seconds, Duration);
        for (var i = 0; i < _entries.Count && IsPlaying; i++)
            _entries[i].Reach(Time, Transform);
        IsPlaying &= Time < Duration;
    }

    private Timeline Add(Entry entry)
    {
        _entries.Insert(_entries.FindLastIndex(earlier => earlier.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private sealed class Entry
    {
        internal float Start;
        internal float End;
        internal AnimationClip? Clip;
        internal Transform? Actor;
        internal Action? Cue;

        private readonly Playhead _playhead = new();
        private float? _reached;

        public void Rewind() => _reached = null;

        public void Reach(float time, Transform stage)
        {
            if (time < Start || _reached >= End)
                return;

            var before = _reached;
            _reached = time = MathF.Min(time, End);
            Cue?.Invoke();
            if (Clip is null)
                return;

            if (before is null)
                _playhead.Start(Clip);
            var actor = Actor ?? stage;

            // Rounding must not leave a clip just short of its last event.
            var playsOut = !Clip.Loops && time >= Start + Clip.Length;
            _playhead.AdvanceThroughLaps(playsOut ? Clip.Length : time - (before ?? Start), actor.Object);
            _playhead.Pose(actor);
        }
    }
}
