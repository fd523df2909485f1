/*
 * Fills the purchase slots and sells the product behind the pressed one. Products, LIST_CLS_TryBuy
 * and _currencyViews are matched by position, so a change of order in one list must be made in the
 * others. The name, description and picture are shared and come from Product alone.
 */
namespace Tarnholt;

/// <summary>One kind of egg in two sizes of purchase, side by side.</summary>
public sealed class ShopProductView_Egg2 : ShopProductView_Egg2_Base
{
    internal List<ShopProductCurrencyView> _currencyViews = [];

    public override void Refresh()
    {
        if (Product is not { } defaultProduct)
        {
            LogProblem("상품 정보를 하나도 찾을 수 없습니다.");
            return;
        }

        TMP_Name.Text = defaultProduct.ProductName;
        TMP_Desc.Text = defaultProduct.ProductDesc;
        IMG_Icon.Sprite = defaultProduct.ProductThumbnail;
        // Zip stops at the shortest of the three lists, so a product without a slot or price view
        // is passed over.
        foreach (var (product, slot, price) in Products.Zip(LIST_CLS_TryBuy, _currencyViews))
        {
            if (product.Costs().FirstOrDefault() is not { } cost || product.Items().FirstOrDefault() is not { } item)
            {
                LogProblem($"상품 정보 중 손상된 정보가 있습니다. productId: {product.ProductId}");
                slot.GO_Self.SetActive(false);
                continue;
            }
            slot.TMP_Amount.Text = item.Amount == 1 ? $"BUY {item.Amount} PIECE" : $"BUY {item.Amount} PIECES";
            price.Refresh(cost);
        }
    }

    protected override void OnPress(Button button)
    {
        if (LIST_CLS_TryBuy.Count < 2)
            return;
        // A button that is in no slot gives index -1, for which ElementAtOrDefault returns null,
        // and nothing is bought.
        var product = Products.ElementAtOrDefault(LIST_CLS_TryBuy.FindIndex(slot => slot.BTN_Buy == button));
        if (product?.Costs().FirstOrDefault() is { } cost)
            Buy(product, cost, _ => Refresh());
    }
}
