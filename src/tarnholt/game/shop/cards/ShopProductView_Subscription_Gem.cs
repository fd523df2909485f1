namespace Tarnholt;

/// <summary>The banner that leads from the shop to the gem subscriptions.</summary>
public sealed class ShopProductView_Subscription_Gem : ShopProductView_Subscription_Gem_Base
{
    protected override bool FollowsCurrency => false;

    // Everything on it is part of its template.
    public override void Refresh() { }

    protected override void OnPress(Button button)
    {
        if (button != BTN_Buy)
            return;
        PlayClick();
        GemSubscriptionManager.ShowPurchaseView();
    }
}
