namespace Tarnholt;

/// <summary>Everything that the tutorial shows, on the screen and in the world.</summary>
public sealed class OnboardingView : BehaviourBase
{
    internal OnboardingCanvas _canvas = null!;
    internal OnboardingWorld _world = null!;

    public OnboardingBlind Blind => _canvas.Blind;
    public OnboardingMessage Message => _canvas.Message;
    public OnboardingGuideHands GuideHands => _canvas.GuideHands;
    public OnboardingRayBlocker RayBlocker => _canvas.RayBlocker;
    public OnboardingArrow Arrow => _world.Arrow;
}
