/*
 * Carries a purchase from the first checks to the callback. OnTryBuy refuses missing data and
 * sold-out products, then branches by category: real-money products are granted at once, while
 * eggs and game currency go through PayAndEarn, which hands the cost to TrySpendingCurrency and
 * grants the items only when told it was paid. The outcome travels by callback and not by return
 * value, so that a video can be watched in between.
 */
namespace Tarnholt;

public static partial class ShopManager
{
    private const int PLATINUM_COST_GROUP = 201;
    private const int DIAMOND_COST_GROUP = 211;

    public static void OnTryBuy(IShopProduct? product, IShopCostData? useCostData, Action<bool>? doneCallback)
    {
        if (product is null || useCostData is null)
        {
            Refuse("product 혹은 useCostData 정보가 null 입니다.");
            return;
        }
        if (product.IsSoldOut())
        {
            Refuse($"구매 가능 회수를 넘어섰습니다. productId: {product.ProductId}");
            return;
        }

        switch (product.ShopCategoryEnum)
        {
            // The game takes no payment: a real-money product is simply granted.
            case EShopCategory.IAP_Noads
            or EShopCategory.IAP_Gems
            or EShopCategory.IAP_ChapterPack
            or EShopCategory.IAP_Legendary_Dinosaur_Pack:
                EarnProductItems(product);
                PurchaseReports.SendRealMoneyGrant(product.ProductName);
                Complete(true);
                UpdateCostLastUsed(useCostData);
                break;
            case EShopCategory.Egg_1 or EShopCategory.Egg_2:
                // Complete is passed in place of doneCallback so that a paid purchase is counted.
                // A direct call to TryBuy_Egg or TryBuy_GameCurrency skips both that count and the
                // sold-out check.
                TryBuy_Egg(product, useCostData, Complete);
                break;
            case EShopCategory.Game_Currency:
                TryBuy_GameCurrency(product, useCostData, Complete);
                break;
            default:
                Refuse(
                    $"지원하지 않는 카테고리 타입 입니다. productId: {product.ProductId},  category: {product.ShopCategoryEnum}"
                );
                break;
        }

        void Refuse(string reason)
        {
            _logPrinter.Error(nameof(OnTryBuy), reason);
            doneCallback?.Invoke(false);
        }

        void Complete(bool isSuccess)
        {
            // The purchase is counted before the callback runs, so the caller already meets the
            // updated product.
            if (isSuccess)
                CountPurchase(product, useCostData);
            doneCallback?.Invoke(isSuccess);
        }
    }

    public static void TryBuy_Egg(IShopProduct product, IShopCostData useCostData, Action<bool>? doneCallback) =>
        PayAndEarn(product, useCostData, doneCallback);

    public static void TryBuy_GameCurrency(
        IShopProduct product,
        IShopCostData useCostData,
        Action<bool>? doneCallback
    ) => PayAndEarn(product, useCostData, doneCallback);

    public static void TrySpendingCurrency(IShopCostData? costData, Action<bool> doneCallback)
    {
        // The null case catches a missing costData, so the later cases can read it without a
        // check.
        switch (costData?.CurrencyTypeEnum)
        {
            case null:
                doneCallback(false);
                break;
            case ECurrencyType.Meat
            or ECurrencyType.Amber
            or ECurrencyType.Gem
            or ECurrencyType.Key_A
            or ECurrencyType.Key_B:
                doneCallback(Payment.TrySpend(costData.CurrencyTypeEnum, costData.CurrencyValue));
                break;
            case ECurrencyType.Ads:
                // A video that is not ready fails at once; otherwise Payment takes over the
                // callback and reports the outcome.
                if (RewardedVideoFlow.CheckReady())
                    Payment.WatchVideo(PlacementOf(costData.GroupId), doneCallback);
                else
                    doneCallback(false);
                break;
            // A cost in USD also ends here, since no case charges it; OnTryBuy grants real-money
            // products without calling this method.
            default:
                _logPrinter.Error(
                    nameof(TrySpendingCurrency),
                    $"지원하지 않는 비용 타입 입니다. costId: {costData.Id},  currencyType: {costData.CurrencyTypeEnum}"
                );
                doneCallback(false);
                break;
        }
    }

    public static void UpdateCostLastUsed(IShopCostData? costData)
    {
        // The time of last use is recorded on a ShopProductCostInst. Another type or null only
        // logs a warning, null with the id -1.
        if (costData is ShopProductCostInst cost)
            cost.UpdateLastUse();
        else
            _logPrinter.Warning(
                nameof(UpdateCostLastUsed),
                $"cost 가 null 이거나 ShopProductCostInst 타입이 아닙니다. id: {costData?.Id ?? -1}"
            );
    }

    private static void PayAndEarn(IShopProduct product, IShopCostData cost, Action<bool>? doneCallback) =>
        TrySpendingCurrency(
            cost,
            isPaid =>
            {
                // Items and last use are both settled before the callback, so the caller can
                // redraw from the finished state. An unpaid cost changes neither.
                if (isPaid)
                {
                    EarnProductItems(product);
                    UpdateCostLastUsed(cost);
                }
                doneCallback?.Invoke(isPaid);
            }
        );

    /// <summary>
    /// The cost group decides the video placement: 211 gives DiamondRV and 201 gives PlatinumRV.
    /// Any other group, say 305, logs a warning and falls back to Shop, so the video can still be
    /// played.
    /// </summary>
    private static ERewardedPlacement PlacementOf(int costGroupId)
    {
        if (costGroupId == DIAMOND_COST_GROUP)
            return ERewardedPlacement.DiamondRV;
        if (costGroupId == PLATINUM_COST_GROUP)
            return ERewardedPlacement.PlatinumRV;
        _logPrinter.Warning(
            nameof(TrySpendingCurrency),
            $"CostData의 group id {costGroupId}에 해당하는 adPlacement가 없습니다."
        );
        return ERewardedPlacement.Shop;
    }

    private static void CountPurchase(IShopProduct product, IShopCostData cost)
    {
        product.UpdateNumberOfPurchased();
        var currency = cost.CurrencyTypeEnum;
        // A USD amount is parsed from the price text, while other currencies report CurrencyValue
        // as it stands, so a cost of 50 gems reports 50.
        var amount = currency == ECurrencyType.USD ? PriceList.GetPriceText(cost).FloatValue() : cost.CurrencyValue;
        PurchaseReports.SendPurchase(product.ShopCategoryEnum.ToString(), product.ProductName, currency, amount);
    }
}
