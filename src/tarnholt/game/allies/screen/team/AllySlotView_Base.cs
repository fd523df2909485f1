namespace Tarnholt;

/// <summary>The widgets of <see cref="AllySlotView"/>.</summary>
public abstract class AllySlotView_Base : PooledUIBase
{
    internal Button BTN_Button = null!;
    internal RectTransform RTF_Onboarding_Button = null!;
}
