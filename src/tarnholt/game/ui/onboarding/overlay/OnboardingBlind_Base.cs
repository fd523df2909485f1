/*
 * Holds the button, the hole and the four panels around it, which OnboardingBlind moves, resizes
 * and listens to.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="OnboardingBlind"/>.</summary>
public abstract class OnboardingBlind_Base : UIBase
{
    internal Button BTN_Button = null!;
    internal RectTransform RTF_Right = null!;
    internal RectTransform RTF_Left = null!;
    internal RectTransform RTF_Up = null!;
    internal RectTransform RTF_Down = null!;
    internal RectTransform RTF_Target = null!;
}
