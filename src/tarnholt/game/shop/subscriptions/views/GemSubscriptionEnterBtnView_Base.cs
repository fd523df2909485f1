namespace Tarnholt;

/// <summary>The widgets of the <see cref="GemSubscriptionEnterBtnView"/>.</summary>
public abstract class GemSubscriptionEnterBtnView_Base : UIBase
{
    internal Button BTN_GemScription = null!;
    internal CanvasGroup CVG_Contents = null!;
}
