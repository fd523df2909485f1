namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_Subscription_Gem"/>.</summary>
public abstract class ShopProductView_Subscription_Gem_Base : ShopProductCard
{
    internal Button BTN_Buy = null!;
    internal Image IMG_Icon = null!;
    internal Label TMP_Name = null!;
}
