using System.Globalization;

namespace Tarnholt;

/// <summary>A card for a limited real-money pack: its price, the struck-out list price, and the mark of one that is sold out.</summary>
public abstract class ShopPackCard : ShopProductCard
{
    internal Button BTN_Buy = null!;
    internal SceneObject GO_Purchased = null!;
    internal Label TMP_Purchased = null!;
    internal SceneObject GO_Loading = null!;
    internal Label TMP_Price = null!;
    internal Label TMP_Amount = null!;
    internal SceneObject GO_FakeOff = null!;
    internal Label TMP_FakeOffPercent = null!;
    internal Label TMP_FakeOffCaption = null!;
    internal Label TMP_FaceOffCost = null!;

    /// <summary>The price before the discount, brought down to the 0.99 below its whole dollars.</summary>
    public static float ListPrice(float price, int offPercent)
    {
        var full = MathF.Floor(price / (1 - offPercent / 100f) * 100) / 100;
        return MathF.Floor(full) - 1 + 0.99f;
    }

    protected void ShowSoldOut(bool isSoldOut)
    {
        GO_Purchased.SetActive(isSoldOut);
        BTN_Buy.Object.SetActive(!isSoldOut);
    }

    protected void RefreshCost(IShopCostData? cost)
    {
        var priceText = cost is null ? null : PriceList.GetPriceText(cost);
        var percent = cost?.FakeOffPercent ?? 0;
        var isOffer = float.TryParse(priceText, CultureInfo.InvariantCulture, out var price) && percent > 0;

        GO_Loading.SetActive(priceText is null);
        TMP_Price.Object.SetActive(priceText is not null);
        TMP_Amount.Object.SetActive(priceText is not null && !isOffer);
        GO_FakeOff.SetActive(isOffer);
        TMP_Price.Text = "$" + priceText;
        TMP_Amount.Text = "BUY";
        if (!isOffer)
            return;
        TMP_FakeOffPercent.Text = $"{percent}%";
        TMP_FakeOffCaption.Text = "OFFER";
        TMP_FaceOffCost.Text = "$" + ListPrice(price, percent).ToString("0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>One of the things in the pack.</summary>
    internal sealed record ItemSlot(SceneObject GO_Self, Image IMG_Icon, Label TMP_Amount);
}
