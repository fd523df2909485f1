namespace Quorvane.Statics;

/// <summary>One of the things that a product grants.</summary>
public sealed class ShopProductItem : Data
{
    private static readonly Dictionary<int, List<ShopProductItem>> _byGroup = [];

    public int amount;
    public int group_id;

    /// <summary>By the item's type: a currency, an egg, an ally or a <see cref="ShopDynamicAmountData"/> group.</summary>
    public int item_id;
    public int item_type;

    public EShopProductItemType ShopProductItemTypeEnum { get; private set; }

    public static List<ShopProductItem>? GetProductItems(int groupId)
    {
        if (!_byGroup.TryGetValue(groupId, out var items))
            Log.Warning($"[ShopProductItem.GetItems] 해당 GroupId 의 목록을 찾을 수 없습니다. groupId: {groupId}");
        return items;
    }

    public override void ParseJson()
    {
        ShopProductItemTypeEnum = Defined((EShopProductItemType)item_type);
        _byGroup.GetOrAdd(group_id).Add(this);
    }
}
