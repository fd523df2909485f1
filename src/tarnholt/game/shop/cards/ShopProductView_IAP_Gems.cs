/*
 * Draws a gem pack and starts its purchase when the card is pressed. Refresh stores the first
 * cost, checks the product data step by step and fills the card only if all of it is there. _Init
 * also scatters the sparkles once, and OnPress buys with the cost that the last Refresh stored.
 */
namespace Tarnholt;

/// <summary>A pack of gems at a dollar price; the whole card is its buy button.</summary>
public sealed class ShopProductView_IAP_Gems : ShopProductView_IAP_Gems_Base
{
    private IShopCostData? _costData;

    protected override bool LocksWhileBuying => false;

    public override void Refresh()
    {
        _costData = Product?.Costs().FirstOrDefault();
        if (Product is not { } product)
            LogProblem("상품 정보를 찾을 수 없습니다.");
        else if (_costData is null || product.Items().FirstOrDefault() is not { } item)
            LogProblem($"상품의 정보가 손상되었습니다. productId: {product.ProductId}");
        else if (DataBase.Get<IAPProduct>(_costData.CurrencyValue) is null)
            LogProblem(
                $"인앱 상품의 정보를 찾을 수 없습니다. productId: {product.ProductId},  iapProductId: {_costData.CurrencyValue}"
            );
        else
        {
            var price = PriceList.GetPriceText(_costData);
            TMP_Amount.Text = $"{item.Amount}";
            IMG_Icon.Sprite = product.ProductThumbnail;
            // The price text may not be there yet. Until a later Refresh finds it, the label is
            // empty and the loading mark stands in its place.
            TMP_Price.Text = price is null ? "" : "$" + price;
            GO_Loading.SetActive(price is null);
        }
    }

    protected override void _Init()
    {
        foreach (var (i, sparkle) in LIST_CLS_Twincle.Index())
        {
            var sector = 360f / LIST_CLS_Twincle.Count;
            sparkle.GO_Self.SetActive(true);
            sparkle.RTF_Pos.AnchoredPosition = new Vector2(Rng.Range(35f, 55f), 0);
            // Each sparkle gets a random angle within its own sector, which keeps them spread
            // around the circle. With six of them a sector is 60 degrees, and the one at index 2
            // lands between 120 and 180.
            sparkle.RTF_Self.LocalRotation = Rot.Euler(0, 0, Rng.Range(sector * i, sector * (i + 1)));
        }
        Refresh();
    }

    protected override void OnShown() => Refresh();

    protected override void OnPress(Button button)
    {
        if (button != BTN_Self)
            return;
        PlayClick();
        GemHUD.SetSpreadQuestPos(Transform.Position);
        Buy(Product, _costData);
    }
}
