/*
 * Shows one egg product and sells it through two buttons. Refresh sorts the product's costs into a
 * video cost and a currency cost, and OnPress buys with the one that belongs to the pressed
 * button. While the video cost cools down, RefreshVideoButton swaps its button for a disabled one
 * and runs Co_Cooldown, which writes the time left and brings the button back at the end.
 */
namespace Tarnholt;

/// <summary>An egg that is bought with a currency or, once per cooldown, with a video.</summary>
public sealed class ShopProductView_Egg1 : ShopProductView_Egg1_Base
{
    private const int HIDDEN_BACKGROUNDS = 2;

    private static readonly LogClassPrinter _logPrinter = new(nameof(ShopProductView_Egg1), "");

    internal ShopProductCurrencyView _buyBtnCurrencyView = null!;

    private IShopCostData? _costData_Ads;
    private IShopCostData? _costData_Default;
    private Routine? _coCooldown;

    /// <summary>
    /// False as well when the product has no video cost, since the pattern does not match null.
    /// </summary>
    private bool IsVideoCoolingDown => _costData_Ads is { UseCooldown: true, IsInCooldown: true };

    public override void Refresh()
    {
        if (Product is not { } product)
            return;
        if (product.Items().FirstOrDefault() is not { } item)
        {
            LogProblem($"아이템을 찾을 수 없습니다. productId: {product.ProductId}");
            return;
        }
        if (product.CountOfCostDatas == 0)
        {
            LogProblem($"비용 정보를 하나도 찾을 수 없습니다. productId: {product.ProductId}");
            return;
        }

        TMP_Name.Text = product.ProductName;
        TMP_Desc.Text = product.ProductDesc;
        TMP_ItemAmount.Text = $"x{item.Amount}";
        IMG_Icon.Sprite = product.ProductThumbnail;
        foreach (var background in LIST_GO_Bg.Take(HIDDEN_BACKGROUNDS))
            background.SetActive(false);
        // Order 1 picks the first background, and an order past the end picks the last. The list
        // needs at least one entry, because Math.Clamp throws when its upper bound is below its
        // lower one.
        LIST_GO_Bg[Math.Clamp(product.OrderInCategory - 1, 0, LIST_GO_Bg.Count - 1)].SetActive(true);

        // When several costs are not videos, the last one is shown and charged.
        foreach (var cost in product.Costs())
        {
            if (cost.CurrencyTypeEnum == ECurrencyType.Ads)
                _costData_Ads = cost;
            else
                _buyBtnCurrencyView.Refresh(_costData_Default = cost);
        }
        RefreshVideoButton();
    }

    protected override void OnShown() => RefreshVideoButton();

    protected override void OnPress(Button button)
    {
        if (button == BTN_Buy && _costData_Default is not null)
        {
            PlayClick();
            // The result is ignored, so the card is redrawn after a failed purchase too.
            Buy(Product, _costData_Default, _ => Refresh());
        }
        else if (button == BTN_BuyWithAds && _costData_Ads is not null)
        {
            if (IsVideoCoolingDown)
                SimpleToastMessage.Show("Try it after the cooldown ends.");
            else
                Buy(Product, _costData_Ads, _ => Refresh(), playsResult: false);
        }
    }

    private void RefreshVideoButton()
    {
        var isWaiting = IsVideoCoolingDown;
        ShowVideoState(isWaiting);
        if (!isWaiting || _costData_Ads is null)
            return;
        var end = _costData_Ads.LastUsed.AddSeconds(_costData_Ads.CooldownSeconds);
        _logPrinter.Log(nameof(RefreshVideoButton), $"지금: {Clock.Now},  쿨타임종료: {end}");
        // An inactive object gets no countdown here; OnShown calls this method again, which starts
        // it then.
        if (Object.IsActive)
            this.SwapCoroutine(ref _coCooldown, Co_Cooldown(end));
    }

    private void ShowVideoState(bool isWaiting)
    {
        // Without a video cost both the button and its disabled twin are hidden.
        BTN_BuyWithAds.Object.SetActive(!isWaiting && _costData_Ads is not null);
        GO_BuyWithAds_Disabled.SetActive(isWaiting);
        TMP_Cooldown.Object.SetActive(isWaiting);
    }

    private IEnumerator Co_Cooldown(DateTime end)
    {
        // The time left is worked out from the clock on each pass, so late wake-ups do not add up.
        // With 90061 seconds left the label reads 1d 1h 1m 1s; below one day the day part is
        // dropped.
        while (Clock.Now < end)
        {
            var left = end - Clock.Now;
            var days = left.Days > 0 ? $"{left.Days}d " : "";
            TMP_Cooldown.Text = $"Free timer : {days}{left.Hours}h {left.Minutes}m {left.Seconds}s ";
            yield return CoroutineUtil.WaitForSeconds(1);
        }
        ShowVideoState(isWaiting: false);
    }
}
