namespace Tarnholt;

/// <summary>The widgets of the <see cref="ShopProductView_ChapterPack"/>.</summary>
public abstract class ShopProductView_ChapterPack_Base : ShopPackCard
{
    internal Label TMP_Name = null!;
    internal Image IMG_Icon = null!;
    internal List<ItemSlot> LIST_CLS_Item = [];
}
