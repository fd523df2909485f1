namespace Tarnholt;

/// <summary>The widgets of <see cref="OnboardingMessage"/>.</summary>
public abstract class OnboardingMessage_Base : UIBase
{
    internal Label TMP_Text = null!;
}
