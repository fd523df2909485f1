/*
 * Shows the first item and first cost of a product and buys it when the card is pressed. Refresh
 * logs the first thing it finds missing and leaves the widgets as they were; only a complete
 * product is drawn. OnPress uses the cost that Refresh stored.
 */
namespace Tarnholt;

/// <summary>A heap of meat or amber; the whole card is its buy button.</summary>
public sealed class ShopProductView_MeatAndAmber : ShopProductView_MeatAndAmber_Base
{
    internal ShopProductCurrencyView _currencyView = null!;

    private IShopCostData? _costData;

    protected override bool LocksWhileBuying => false;

    public override void Refresh()
    {
        if (Product is not { } product)
            return;
        // The counts are checked before anything is read by index, so an empty list gets its own
        // message.
        if (product.CountOfItems == 0)
            LogProblem($"상품 아이템 정보가 하나도 없습니다. productId: {product.ProductId}");
        else if (product.CountOfCostDatas == 0)
            LogProblem($"비용 정보가 하나도 없습니다. productId: {product.ProductId}");
        else if (product.GetProductItem(0) is not { } item)
            LogProblem($"표시할 상품 정보를 가져올 수 없습니다. productId: {product.ProductId}");
        else if ((_costData = product.GetCostGroupData(0)) is null)
            LogProblem($"표시할 비용 정보를 가져올 수 없습니다. productId: {product.ProductId}");
        else
        {
            TMP_Amount.Text = $"{item.Amount}";
            IMG_Icon.Sprite = product.ProductThumbnail;
            _currencyView.Refresh(_costData);
        }
    }

    protected override void OnShown() => Refresh();

    protected override void OnPress(Button button)
    {
        if (button != BTN_Self)
            return;
        PlayClick();
        Buy(Product, _costData);
    }
}
