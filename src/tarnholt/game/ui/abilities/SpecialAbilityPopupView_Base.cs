namespace Tarnholt;

/// <summary>The widgets of the <see cref="SpecialAbilityPopupView"/>.</summary>
public abstract class SpecialAbilityPopupView_Base : AbilityPopupBase
{
    internal Image? IMG_Arrow = null;
    internal Label TMP_TierDescription = null!;
}
