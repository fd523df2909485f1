namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_MeatAndAmber"/>.</summary>
public abstract class ShopProductView_MeatAndAmber_Base : ShopProductCard
{
    internal Button BTN_Self = null!;
    internal Image IMG_Icon = null!;
    internal Label TMP_Amount = null!;
}
