/*
 * Builds a sellable product from its table row: Init wraps the cost and item rows in instances,
 * sorts the costs and reads the purchase count from Preferences. The lists are made once both
 * kinds of rows are known to exist; while they are null the counts read as zero.
 * UpdateNumberOfPurchased records a purchase afterwards. The two index getters share one checked
 * lookup, which logs a bad request and returns null.
 */
namespace Tarnholt;

/// <summary>A product's row joined with its cost options, its items and its stored purchase count.</summary>
public sealed class ShopProductInst : IShopProduct
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(ShopProductInst), "");

    private ShopProduct? _product;
    private List<IShopCostData>? _costDatas;
    private List<IShopProductItem>? _items;

    public int CostGroupId => _product?.cost_group_id ?? int.MinValue;
    public int CountOfCostDatas => _costDatas?.Count ?? 0;
    public int ItemGroupId => _product?.item_group_id ?? int.MinValue;
    public int CountOfItems => _items?.Count ?? 0;
    public EShopCategory ShopCategoryEnum => _product?.ShopProductCategory?.ShopCategoryEnum ?? EShopCategory.Unknown;
    public int OrderInCategory => _product?.order_in_category ?? int.MaxValue;
    public int ProductId => _product?.id ?? int.MinValue;
    public string ProductName => _product?.name ?? "";
    public string ProductDesc => _product?.desc ?? "";
    public Sprite? ProductThumbnail => _product?.ThumbnailSprite;
    public int NumberOfPurchased { get; private set; }
    public int NumberOfPurchases => _product?.number_of_purchases ?? 0;
    /// <summary>
    /// Zero in the row means no limit. With a limit of 3, IsSoldOut turns true at the third
    /// purchase.
    /// </summary>
    public bool CanPurchaseUnlimited => NumberOfPurchases == 0;

    private string KeyOfNumberOfPurchased => $"zrk_s_spi_nopck_{ProductId}";

    /// <summary>False when the product cannot be sold.</summary>
    public bool Init(ShopProduct? product, Func<int, int>? evtGetAmount)
    {
        _product = product;
        if (product is null)
            return Refuse("상품 정보가 없습니다.");

        // Both are checked before either is made, because making a cost option stores its clocks.
        if (product.CostDatas is not { Count: > 0 } costs)
            return Refuse($"비용 정보가 하나도 없습니다. id: {product.id}");
        if (product.Items is not { Count: > 0 } items)
            return Refuse($"아이템 정보가 하나도 없습니다. id: {product.id}");

        _costDatas = [];
        foreach (var row in costs)
        {
            var cost = new ShopProductCostInst();
            cost.Init(row);
            _costDatas.Add(cost);
        }
        // Cost indexes refer to this ascending order, not to the row order of the table. List.Sort
        // is unstable, so options with equal Order may come out either way round.
        _costDatas.Sort((a, b) => a.Order.CompareTo(b.Order));

        _items = [];
        foreach (var row in items)
        {
            // An item that fails is logged and left out while Init goes on, so CountOfItems can be
            // less than the number of rows.
            var item = new ShopProductItemInst();
            if (item.Init(row, evtGetAmount))
                _items.Add(item);
            else
                _logPrinter.Error(
                    nameof(Init),
                    $"아이템정보 초기화에 실패했습니다. id: {product.id}, costId: {row.id}"
                );
        }

        NumberOfPurchased = Preferences.GetInt(KeyOfNumberOfPurchased, 0);
        return true;
    }

    public IShopCostData? GetCostGroupData(int index) =>
        At(_costDatas, index, nameof(GetCostGroupData), "비용 정보가 없는 상태 입니다.");

    public IShopProductItem? GetProductItem(int index) =>
        At(_items, index, nameof(GetProductItem), "아이템 정보가 없는 상태 입니다.");

    /// <summary>
    /// Raised before it is stored: a count of 2 becomes 3 both in memory and in Preferences. The
    /// limit is not checked here.
    /// </summary>
    public void UpdateNumberOfPurchased() => Preferences.SetInt(KeyOfNumberOfPurchased, ++NumberOfPurchased);

    private static bool Refuse(string reason)
    {
        _logPrinter.Error(nameof(Init), reason);
        return false;
    }

    private T? At<T>(List<T>? list, int index, string funcName, string whenMissing)
        where T : class
    {
        // Tested from the outside in, so that the log names the first thing missing. After a
        // refused Init the row can be set while the lists are still null.
        if (_product is null)
            _logPrinter.Error(funcName, "상품 정보가 초기화 되지 않았습니다.");
        else if (list is null)
            _logPrinter.Error(funcName, $"{whenMissing} id: {ProductId}");
        else if (index < 0 || index >= list.Count)
            _logPrinter.Error(funcName, $"잘못된 인덱스 정보 입니다. id: {ProductId},  index: {index}");
        else
            return list[index];
        return null;
    }
}
