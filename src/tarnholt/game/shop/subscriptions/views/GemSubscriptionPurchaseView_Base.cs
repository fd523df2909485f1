namespace Tarnholt;

/// <summary>The widgets of the <see cref="GemSubscriptionPurchaseView"/>.</summary>
public abstract class GemSubscriptionPurchaseView_Base : SlideInView
{
    internal Button BTN_Close = null!;
}
