namespace Quorvane.Statics;

/// <summary>One thing on sale, with the groups that hold its costs and its items.</summary>
public sealed class ShopProduct : Data
{
    private static readonly Dictionary<int, List<ShopProduct>> _byCategory = [];
    private static readonly Dictionary<int, ShopProduct> _byCostGroup = [];
    private static readonly HashSet<int> _sortedCategories = [];

    public int category;
    public int cost_group_id;
    public string desc = "";
    public bool enable;
    public int item_group_id;
    public string name = "";

    /// <summary>How often it can be bought; 0 is without limit.</summary>
    public int number_of_purchases;
    public int order_in_category;
    public string thumbnail = "";

    public ShopProductCategory? ShopProductCategory => DataBase.Get<ShopProductCategory>(category);
    public Sprite? ThumbnailSprite => SimpleResourcePool<Sprite>.GetResource(thumbnail);
    public List<ShopCostData>? CostDatas => ShopCostData.GetCostDatas(cost_group_id);
    public List<ShopProductItem>? Items => ShopProductItem.GetProductItems(item_group_id);

    /// <summary>A section's products in the order in which they are shown; null when it has none.</summary>
    public static List<ShopProduct>? GetProducts(int categoryId)
    {
        if (_byCategory.TryGetValue(categoryId, out var products) && _sortedCategories.Add(categoryId))
            products.Sort((a, b) => a.order_in_category.CompareTo(b.order_in_category));
        return products;
    }

    public static List<ShopProduct>? GetProducts(ShopProductCategory category) => GetProducts(category.id);

    public static ShopProduct? GetProductByCostGroupId(int costGroupId) => _byCostGroup.GetValueOrDefault(costGroupId);

    public override void ParseJson()
    {
        _byCategory.GetOrAdd(category).Add(this);
        _byCostGroup[cost_group_id] = this;
    }
}
