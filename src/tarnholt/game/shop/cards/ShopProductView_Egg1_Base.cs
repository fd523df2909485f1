/*
 * Declares the widgets the egg card writes to. The single references start null and must be
 * assigned before its first Refresh, which also needs an entry in LIST_GO_Bg.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_Egg1"/>.</summary>
public abstract class ShopProductView_Egg1_Base : ShopProductCard
{
    internal Label TMP_Name = null!;
    internal Label TMP_Desc = null!;
    internal Label TMP_ItemAmount = null!;
    internal Image IMG_Icon = null!;
    internal List<SceneObject> LIST_GO_Bg = [];
    internal Button BTN_Buy = null!;
    internal Button BTN_BuyWithAds = null!;
    internal SceneObject GO_BuyWithAds_Disabled = null!;
    internal Label TMP_Cooldown = null!;
}
