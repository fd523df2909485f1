/*
 * Groups the blind, the caption, the hands and the ray blocker, so that OnboardingView can reach
 * them through one reference; the getters only pass the fields on.
 */
namespace Tarnholt;

/// <summary>The screen-space half of the tutorial's overlay.</summary>
public sealed class OnboardingCanvas : UIBase
{
    internal OnboardingBlind _blind = null!;
    internal OnboardingMessage _message = null!;
    internal OnboardingGuideHands _guideHands = null!;
    internal OnboardingRayBlocker _rayBlocker = null!;

    public OnboardingBlind Blind => _blind;
    public OnboardingMessage Message => _message;
    public OnboardingGuideHands GuideHands => _guideHands;
    public OnboardingRayBlocker RayBlocker => _rayBlocker;
}
