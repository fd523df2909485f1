namespace Tarnholt;

/// <summary>Relays an animation's "OnStart" and "OnEnd" events to its owner's callbacks.</summary>
public sealed class AnimationEventTrigger : Component
{
    private Action? _onStart;
    private Action? _onEnd;

    public void Init(Action? onStart, Action? onEnd) => (_onStart, _onEnd) = (onStart, onEnd);

    public void OnStart() => _onStart?.Invoke();

    public void OnEnd() => _onEnd?.Invoke();
}
