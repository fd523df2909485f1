/*
 * Draws a bundle with its items, price and sold-out mark, and sells its first product. _Init picks
 * the price once, and Refresh and OnPress both use it, so what is shown is what is charged.
 * Refresh runs again after each purchase answer.
 */
namespace Tarnholt;

/// <summary>One page of the chapter-pack pager: a bundle that can be had once.</summary>
public sealed class ShopProductView_ChapterPack : ShopProductView_ChapterPack_Base
{
    private IShopCostData? _costData;

    public override void Refresh()
    {
        if (Product is not { } product || _costData is null)
            return;

        Object.SetActive(true);
        TMP_Name.Text = product.ProductName;
        IMG_Icon.Sprite = product.ProductThumbnail;
        IMG_Icon.SetNativeSize();
        foreach (var (i, slot) in LIST_CLS_Item.Index())
        {
            // Slots beyond the product's item count are hidden: with four slots and three items,
            // the last one goes.
            if (i >= product.CountOfItems)
                slot.GO_Self.SetActive(false);
            else if (product.GetProductItem(i) is { } item && CurrencyOf(item) is { } currency)
            {
                slot.IMG_Icon.Sprite = SimpleResourcePool<Sprite>.GetResource($"Icons/Currency_{currency}");
                slot.TMP_Amount.Text = $"x{item.Amount}";
            }
        }

        ShowSoldOut(product.IsSoldOut());
        // A sold-out pack has its buy button hidden, so its price is not worked out.
        if (!product.IsSoldOut())
            RefreshCost(_costData);
    }

    protected override void _Init()
    {
        var costs = Product?.Costs() ?? [];
        // Prefers the dollar price wherever it stands in the list, then the last price: Gem and
        // USD give USD, Gem and Amber give Amber. An empty list gives null, which hides the page.
        _costData = costs.FirstOrDefault(cost => cost.CurrencyTypeEnum == ECurrencyType.USD) ?? costs.LastOrDefault();
        Object.SetActive(_costData is not null);
        Refresh();
    }

    protected override void OnPress(Button button)
    {
        // Redraws on failure as well as success, since the answer is ignored.
        if (button == BTN_Buy)
            Buy(Product, _costData, _ => Refresh());
    }

    /// <summary>
    /// A plain currency item carries the currency's number as its id, while a dynamic one finds it
    /// through a table row. Null means there is no currency icon to show.
    /// </summary>
    private static int? CurrencyOf(IShopProductItem item) =>
        item.ItemTypeEnum switch
        {
            EShopProductItemType.Currency => item.ItemId,
            EShopProductItemType.DynamicCurrency => ShopDynamicAmountData.GetNearData(item.ItemId, 0, 0)?.currency_type,
            _ => null,
        };
}
