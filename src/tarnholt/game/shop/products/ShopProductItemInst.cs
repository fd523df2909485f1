namespace Tarnholt;

/// <summary>An item's row. The amount of a dynamic currency follows the player's progress each time it is read.</summary>
public sealed class ShopProductItemInst : IShopProductItem
{
    private ShopProductItem? _item;
    private Func<int, int>? _evtGetAmount;

    public int Id => _item?.id ?? int.MinValue;
    public int GroupId => _item?.group_id ?? int.MinValue;
    public EShopProductItemType ItemTypeEnum => _item?.ShopProductItemTypeEnum ?? EShopProductItemType.Unknown;
    public int ItemId => _item?.item_id ?? int.MinValue;
    public int Amount =>
        (ItemTypeEnum == EShopProductItemType.DynamicCurrency ? _evtGetAmount?.Invoke(ItemId) : _item?.amount) ?? 0;

    public bool Init(ShopProductItem? item, Func<int, int>? evtGetAmount)
    {
        if (item is null || evtGetAmount is null)
            return false;
        _item = item;
        _evtGetAmount = evtGetAmount;
        return true;
    }
}
