namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_Egg2"/>.</summary>
public abstract class ShopProductView_Egg2_Base : ShopProductCard
{
    internal Label TMP_Name = null!;
    internal Label TMP_Desc = null!;
    internal Image IMG_Icon = null!;
    internal List<TryBuySlot> LIST_CLS_TryBuy = [];

    /// <summary>The button of one of the products.</summary>
    internal sealed record TryBuySlot(SceneObject GO_Self, Button BTN_Buy, Label TMP_Amount);
}
