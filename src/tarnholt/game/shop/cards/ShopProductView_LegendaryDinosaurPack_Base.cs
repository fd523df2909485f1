/*
 * Declares the widgets of the pack. CVG_Self hides the whole card between exposures, while the
 * timer and the purchase count are switched as objects. The references start null and must be
 * assigned before _Init.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_LegendaryDinosaurPack"/>.</summary>
public abstract class ShopProductView_LegendaryDinosaurPack_Base : ShopPackCard
{
    internal Label TMP_Name = null!;
    internal Label TMP_Desc = null!;
    internal Image IMG_Thumbnail = null!;
    internal Image IMG_Card = null!;
    internal ItemSlot CLS_Item = null!;
    internal SceneObject GO_PurchaseCount = null!;
    internal Label TMP_PurchaseCount = null!;
    internal SceneObject GO_Timer = null!;
    internal Label TMP_Timer = null!;
    internal CanvasGroup CVG_Self = null!;
}
