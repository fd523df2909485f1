namespace Quorvane.Engine;

/// <summary>Runs an <see cref="AnimatorController"/> on its object: states, events and poses.</summary>
/// <remarks>
/// Switching it or its object off leaves the pose as it is, returns to the start of the entry state and clears
/// triggers and flags. Numbers are kept, and so is whatever is set while it is off.
/// </remarks>
public sealed partial class Animator : Animated
{
    // Bounds a frame's work when transitions form a circle.
    private const int MAX_STEPS = 64;

    private readonly Playhead _playhead = new();

    [Authored]
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private float _fadeLeft;
    private bool _mayTransition;

    /// <summary>Swapping it starts the new machine afresh.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _values = null;
            Rewind();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>While this renderer is out of sight nothing is posed; states and events go on regardless.</summary>
    public Renderer? PosedWhileVisible { get; set; }

    public string StateName => (_state ?? _controller?.Entry)?.Name ?? "";

    /// <summary>0 on entering the current state, 1 when its clip has played through, and counting on from there.</summary>
    public float NormalizedTime => _playhead.NormalizedTime;

    /// <summary>Jumps to the start of a state; an unknown name changes nothing.</summary>
    public void Play(string state) => Play(Hash(state));

    public void Play(int stateHash)
    {
        if (_controller?.FindState(stateHash) is { } state)
            Enter(state, fade: 0, time: 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _controller?.ClearTriggersAndFlags(Values);
        _triggersSet = 0;
        Rewind();
    }

    private protected override void Advance(float seconds)
    {
        if (_state is null && _controller?.Entry is { } entry)
            Enter(entry, fade: 0, time: 0);

        seconds *= Speed;
        RunStates(seconds);

        var weight = _fadeLeft > seconds ? seconds / _fadeLeft : 1;
        _fadeLeft = MathF.Max(0, _fadeLeft - seconds);
        if (PosedWhileVisible is not { IsVisible: false })
            _playhead.Pose(Transform, weight);
    }

    // The time left over at the end of a clip goes to the next, so that a rate of blows does not depend on the frame rate.
    private void RunStates(float seconds)
    {
        for (var step = 0; step < MAX_STEPS && _state is { } state; step++)
        {
            if (_mayTransition && TryTransition(state, atEnd: false))
                continue;

            var speed = state.Speed * (state.SpeedParameter < 0 ? 1 : Values[state.SpeedParameter]);
            if (speed <= 0)
                return;

            var run = _playhead.Run;
            var unused = _playhead.Advance(seconds * speed, Object);
            if (run != _playhead.Run || !_playhead.AtEnd)
                return;

            seconds = unused / speed;
            if (!TryTransition(state, atEnd: true) && !_playhead.PassEnd(unused))
                return;
        }
    }

    private bool TryTransition(AnimatorState state, bool atEnd)
    {
        if ((FromAnyState(state) ?? From(state, atEnd)) is not { } transition)
            return _mayTransition = false;

        transition.ConsumeTriggers(Values);
        if (transition.Target is not { } target)
            return true;

        // The next clip may leave alone what this one's last frame has set.
        if (atEnd && transition.Fade <= 0 && PosedWhileVisible is null)
            _playhead.Pose(Transform);

        var fraction = transition.KeepsTime && state.Clip.Length > 0 ? _playhead.Time / state.Clip.Length : 0;
        Enter(target, transition.Fade, fraction * target.Clip.Length);
        return true;
    }

    private AnimatorTransition? FromAnyState(AnimatorState state)
    {
        if (_controller is null)
            return null;

        AnimatorTransition? first;
        while (
            (first = FirstOpen(_controller.AnyStateTransitions, state)) is { Restarts: false } && first.Target == state
        )
            first.ConsumeTriggers(Values);
        return first;
    }

    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, AnimatorState state)
    {
        AnimatorTransition? first = null;
        foreach (var transition in transitions)
        {
            if (!transition.IsOpen(Values) || (transition.Target == state && !transition.HasTrigger))
                continue;
            if (first is null || transition.TriggerOrder(Values) < first.TriggerOrder(Values))
                first = transition;
        }
        return first;
    }

    private AnimatorTransition? From(AnimatorState state, bool atEnd)
    {
        foreach (var transition in state.Transitions)
        {
            if ((atEnd || !transition.WaitsForEnd) && transition.IsOpen(Values))
                return transition;
        }
        return null;
    }

    private void Enter(AnimatorState state, float fade, float time)
    {
        (_state, _fadeLeft, _mayTransition) = (state, fade, true);
        _playhead.Start(state.Clip, time);
    }

    private void Rewind()
    {
        _state = null;
        _playhead.Stop();
    }
}
