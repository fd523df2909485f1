namespace Tarnholt;

/// <summary>The widgets of the <see cref="AbilityPopupView"/>.</summary>
public abstract class AbilityPopupView_Base : AbilityPopupBase
{
    internal RectTransform RTF_Onboarding_Close = null!;
    internal List<Image> LIST_IMG_Stone = [];
}
