namespace Tarnholt;

/// <summary>The world-space half of the tutorial's overlay.</summary>
public sealed class OnboardingWorld : Component
{
    internal OnboardingArrow _arrow = null!;

    public OnboardingArrow Arrow => _arrow;
}
