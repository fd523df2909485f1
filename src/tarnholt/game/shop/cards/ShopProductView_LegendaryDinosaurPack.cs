/*
 * Shows a pack whose USD costs are used up one per purchase, and switches it between an exposed
 * and a hidden phase. _Init picks the costs and decides whether the card appears at all; Refresh
 * draws it and starts Co_Exposure, which alternates Co_OnShow and Co_Away. Both phases report
 * through SetExposed, whose flag ViewHeight reads. Once the product is sold out, RefreshStock
 * stops the cycle.
 */
namespace Tarnholt;

/// <summary>A limited pack with a new price for each purchase, which is on show for a while and then away for a while.</summary>
public sealed class ShopProductView_LegendaryDinosaurPack : ShopProductView_LegendaryDinosaurPack_Base
{
    private const int DEV_HIDDEN_SECONDS = 10;
    private const int DEV_EXPOSED_SECONDS = 300;

    private List<IShopCostData> _costs = [];
    /// <summary>
    /// The first USD cost keeps the times of both phases, whichever cost is the next to be paid.
    /// </summary>
    private ShopProductCostInst? _exposeCost;
    private bool _isExposed;
    private Routine? _coExposure;

    public override float ViewHeight => _isExposed ? base.ViewHeight : 0;

    protected override bool FollowsCurrency => false;

    /// <summary>
    /// The number of purchases made is the index: after one purchase the second cost is due. Past
    /// the last cost this is null.
    /// </summary>
    private IShopCostData? NextCost => _costs.ElementAtOrDefault(Product?.NumberOfPurchased ?? 0);

    public override void Refresh()
    {
        if (Product is not { } product || _exposeCost is not { } cost)
            return;

        Object.SetActive(true);
        TMP_Name.Text = product.ProductName;
        TMP_Desc.Text = product.ProductDesc;
        IMG_Thumbnail.Sprite = product.ProductThumbnail;
        IMG_Thumbnail.SetNativeSize();
        // Comes before the sold-out check so that a sold-out pack still gets its mark and loses
        // its timer.
        RefreshStock(product);
        if (product.IsSoldOut())
            return;

        foreach (var item in product.Items().Where(item => item.ItemTypeEnum == EShopProductItemType.Currency))
            CLS_Item.TMP_Amount.Text = $"{item.Amount}";

        var isAway = !cost.IsInExposeTime || cost.IsInCooldown;
        // A Refresh in mid-phase restarts the routine without lengthening the phase, since both
        // ends are counted from times kept in the cost. A pack that is on show and has no interval
        // style needs no routine.
        if (Object.IsActive && (isAway || cost.CostExposeStyleEnum == EShopCostExposeStyle.ExposureWithInterval))
            this.SwapCoroutine(ref _coExposure, Co_Exposure(cost, isAway));
    }

    protected override void _Init()
    {
        if (Product is { } product && product.NumberOfPurchased < product.NumberOfPurchases)
            _costs = [.. product.Costs().Where(cost => cost.CurrencyTypeEnum == ECurrencyType.USD)];
        // Null when there is no USD cost or the first is of another type. The card is then
        // switched off, and Refresh returns at once.
        _exposeCost = _costs.FirstOrDefault() as ShopProductCostInst;
        _isExposed = _exposeCost is not null;
        Object.SetActive(_isExposed);
        Refresh();
    }

    protected override void OnShown() => Refresh();

    protected override void OnPress(Button button)
    {
        if (button != BTN_Buy || Product is not { } product)
            return;
        Buy(
            product,
            NextCost,
            isSuccess =>
            {
                if (isSuccess)
                    RefreshStock(product);
            }
        );
        PlayClick();
    }

    private void RefreshStock(IShopProduct product)
    {
        GO_PurchaseCount.SetActive(!product.CanPurchaseUnlimited);
        TMP_PurchaseCount.Text = $"{product.NumberOfPurchased}/{product.NumberOfPurchases}";
        ShowSoldOut(product.IsSoldOut());
        if (!product.IsSoldOut())
        {
            RefreshCost(NextCost);
            return;
        }
        GO_Timer.SetActive(false);
        // Without this the running cycle would go on to hide the sold-out card.
        this.ReleaseCoroutine(ref _coExposure);
    }

    /// <summary>
    /// Has no end of its own; it runs until it is released or swapped for a new one.
    /// </summary>
    private IEnumerator Co_Exposure(ShopProductCostInst cost, bool startsAway)
    {
        if (startsAway)
            yield return Co_Away(cost);
        while (true)
        {
            yield return Co_OnShow(cost);
            yield return Co_Away(cost);
        }
    }

    private IEnumerator Co_Away(ShopProductCostInst cost)
    {
        // If this time has already passed, the loop below is skipped and the pack comes back
        // without a wait.
        var end = cost.LastUsed.AddSeconds(BuildSetting.IS_DEV ? DEV_HIDDEN_SECONDS : cost.CooldownSeconds);
        SetExposed(false);
        while (Clock.Now < end)
            yield return CoroutineUtil.WaitForSeconds(1);
        // Has to run before Co_OnShow, which counts its end from LastStartExpose. UpdateLastUse
        // does the same for Co_Away and LastUsed.
        cost.UpdateLastExpose();
    }

    private IEnumerator Co_OnShow(ShopProductCostInst cost)
    {
        var end = cost.LastStartExpose.AddSeconds(BuildSetting.IS_DEV ? DEV_EXPOSED_SECONDS : cost.ExposeValue);
        SetExposed(true);
        // At least one wait, so that two empty phases cannot chase each other within a frame.
        do
        {
            var left = end - Clock.Now;
            // Seconds are left out: with 90 seconds to go the label reads 0D 0H 1M.
            TMP_Timer.Text = $"{left.Days}D {left.Hours}H {left.Minutes}M ";
            yield return CoroutineUtil.WaitForSeconds(1);
        } while (Clock.Now < end);
        cost.UpdateLastUse();
    }

    private void SetExposed(bool isExposed)
    {
        _isExposed = isExposed;
        if (isExposed)
            CVG_Self.Show();
        else
            CVG_Self.Hide();
        // Comes after _isExposed is set, so that a layout made in response reads the new
        // ViewHeight.
        Links?.OnChangeViewActiveState();
    }
}
