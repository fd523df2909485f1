/*
 * Shows or hides a building by firing one animator trigger, or by switching the content object
 * when there is no animator, and leaves OnAppearDoneEvent to be raised by OnAppearDone alone.
 */
namespace Tarnholt;

/// <summary>The visible part of a building, which rises when the building is bought.</summary>
public sealed class BuildingModel : Component
{
    private static readonly int ANIM_TO_APPEAR = Animator.Hash("ToAppear");
    private static readonly int ANIM_TO_IDLE = Animator.Hash("ToIdle");
    private static readonly int ANIM_TO_DISAPPEAR = Animator.Hash("ToDisappear");
    private static readonly int ANIM_TO_EMPTY = Animator.Hash("ToEmpty");

    internal SceneObject _content = null!;
    internal Animator? _anim = null;
    internal ParticleSystem? _openEffect = null;

    public UIEvent OnAppearDoneEvent { get; } = new();

    public void SetActiveModel(bool active, bool immediate)
    {
        // Without an animator the switch is instant whatever the immediate flag says, and no
        // effect plays.
        if (_anim is null)
            _content.SetActive(active);
        else if (immediate)
            _anim.SetTrigger(active ? ANIM_TO_IDLE : ANIM_TO_EMPTY);
        else if (!active)
            _anim.SetTrigger(ANIM_TO_DISAPPEAR);
        else
        {
            // Only the animated appearance plays the open effect; an immediate one goes straight
            // to idle.
            _anim.SetTrigger(ANIM_TO_APPEAR);
            _openEffect?.Play();
        }
    }

    /// <summary>Called by the end of the appear clip.</summary>
    public void OnAppearDone() => OnAppearDoneEvent.Invoke();
}
