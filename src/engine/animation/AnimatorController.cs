namespace Quorvane.Engine;

/// <summary>The state machine that an <see cref="Animator"/> runs: states that play clips, and transitions.</summary>
/// <remarks>
/// Add the states first (the first is the entry state), then the transitions. A parameter exists as soon as a
/// condition or a state names it. Any-state transitions come before a state's own, which are tried in the order
/// in which they were added; several triggers of one frame act in the order in which they were set.
/// </remarks>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<(int Hash, AnimatorParameterKind Kind, float Initial)> _parameters = [];
    private readonly float _fade;
    private AnimatorTransition? _latest;

    /// <param name="fade">Seconds of cross-fade for the transitions that name none.</param>
    public AnimatorController(string name, float fade = 0)
    {
        Name = name;
        _fade = fade;
    }

    public IEnumerable<AnimationClip> Clips => _states.Select(state => state.Clip).Distinct();

    internal AnimatorState? Entry => _states.Count > 0 ? _states[0] : null;

    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    private AnimatorTransition Latest => _latest ?? throw new InvalidOperationException("Add a transition first.");

    /// <summary>One state for each clip, named after it.</summary>
    public AnimatorController States(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            State(clip.Name, clip);
        return this;
    }

    /// <param name="speedParameter">A number that multiplies the speed; it starts at 1.</param>
    public AnimatorController State(string name, AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        var parameter = speedParameter is null ? -1 : Declare(speedParameter, AnimatorParameterKind.Number, 1);
        _states.Add(new AnimatorState(name, clip, speed, parameter));
        return this;
    }

    /// <summary>Leaves the state as soon as all conditions hold.</summary>
    public AnimatorController Transition(string from, string to, params When[] conditions) =>
        Transition([from], to, conditions);

    public AnimatorController Transition(string[] from, string to, params When[] conditions) =>
        Leave(from, Create(Require(to), conditions));

    /// <summary>Leaves the state when its clip has played through and all conditions hold.</summary>
    public AnimatorController Then(string from, string to, params When[] conditions) => Then([from], to, conditions);

    public AnimatorController Then(string[] from, string to, params When[] conditions)
    {
        Transition(from, to, conditions);
        Latest.WaitsForEnd = true;
        return this;
    }

    /// <summary>Enters a state from wherever the machine is. Already there, it only consumes its triggers.</summary>
    public AnimatorController AnyState(string to, params When[] conditions)
    {
        AnyStateTransitions.Add(Create(Require(to), conditions));
        return this;
    }

    /// <summary>Drops a trigger in these states, where it would otherwise wait and act later.</summary>
    public AnimatorController Ignore(string trigger, params string[] states) =>
        Leave(states, Create(null, [When.Trigger(trigger)]));

    /// <summary>Sets the cross-fade of the transition just added.</summary>
    public AnimatorController Fading(float seconds)
    {
        Latest.Fade = seconds;
        return this;
    }

    /// <summary>Makes the any-state transition just added start its state over when triggered in it.</summary>
    public AnimatorController Restarting()
    {
        Latest.Restarts = true;
        return this;
    }

    /// <summary>Makes the transition just added go on at the same fraction of the new clip.</summary>
    public AnimatorController KeepingTime()
    {
        Latest.KeepsTime = true;
        return this;
    }

    internal AnimatorState? FindState(int hash)
    {
        foreach (var state in _states)
        {
            if (state.Hash == hash)
                return state;
        }
        return null;
    }

    internal int FindParameter(int hash, AnimatorParameterKind kind)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Hash == hash && _parameters[i].Kind == kind)
                return i;
        }
        return -1;
    }

    internal float[] InitialValues() => [.. _parameters.Select(parameter => parameter.Initial)];

    internal void ClearTriggersAndFlags(float[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (_parameters[i].Kind != AnimatorParameterKind.Number)
                values[i] = 0;
        }
    }

    private AnimatorController Leave(string[] states, AnimatorTransition transition)
    {
        foreach (var state in states)
            Require(state).Transitions.Add(transition);
        return this;
    }

    private AnimatorTransition Create(AnimatorState? target, When[] conditions) =>
        _latest = new(target, [.. conditions.Select(when => (Declare(when.Name, when.Kind, 0), when))])
        {
            Fade = _fade,
        };

    private AnimatorState Require(string state) =>
        FindState(Animator.Hash(state)) ?? throw new ArgumentException($"\"{Name}\" has no state \"{state}\" yet.");

    private int Declare(string name, AnimatorParameterKind kind, float initial)
    {
        var hash = Animator.Hash(name);
        if (FindParameter(hash, kind) < 0)
            _parameters.Add((hash, kind, initial));
        return FindParameter(hash, kind);
    }
}
