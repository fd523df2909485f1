/*
 * Holds the continue button with its onboarding target, and the name and level labels.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="AllyLevelUpView"/>.</summary>
public abstract class AllyLevelUpView_Base : AnimatedUIBase
{
    internal Button BTN_TapToContinue = null!;
    internal RectTransform RTF_Onboarding_TapToContinue = null!;
    internal Label TMP_AllyName = null!;
    internal Label TMP_Level = null!;
}
