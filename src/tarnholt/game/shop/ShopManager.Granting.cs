/*
 * Hands out what a product contains. EarnProductItems sends each item on by its type: eggs and
 * cards to GachaManager, currencies to Earn, with either the item's own amount or one looked up
 * for the player's progress. After each currency item the change listeners are called, so that the
 * cards can show the new state.
 */
namespace Tarnholt;

public static partial class ShopManager
{
    public static void EarnProductItems(IShopProduct? product)
    {
        if (product is null)
        {
            _logPrinter.GetFuncPrinter(nameof(EarnProductItems)).Stop("상품 정보가 null 입니다.");
            return;
        }

        foreach (var item in product.Items())
        {
            switch (item.ItemTypeEnum)
            {
                case EShopProductItemType.Currency:
                    EarnCurrency(item);
                    _onChangeCurrencyListner?.Invoke();
                    break;
                case EShopProductItemType.Egg:
                    GachaManager.TryGacha(item.ItemId, item.Amount, isAutoSave: true, isBonusGacha: false);
                    break;
                case EShopProductItemType.Card_Ally:
                    GachaManager.TryAccquireCard(item.ItemId, item.Amount, isAutoSave: true);
                    break;
                case EShopProductItemType.DynamicCurrency:
                    EarnDynamicCurrency(item);
                    _onChangeCurrencyListner?.Invoke();
                    break;
                // An unknown type is logged and skipped, and the items before and after it are
                // still granted.
                default:
                    _logPrinter.Error(
                        nameof(EarnProductItems),
                        $"지원하지 않는 아이템 타입 입니다. productId: {product.ProductId},  itemId: {item.Id},  itemType: {item.ItemTypeEnum}"
                    );
                    break;
            }
        }
    }

    public static void EarnCurrency(IShopProductItem item)
    {
        // The cast accepts any number, so the IsDefined test is what keeps an unknown id from
        // reaching Earn.
        var currency = (ECurrencyType)item.ItemId;
        if (Enum.IsDefined(currency))
            Earn(currency, item.Amount);
        else
            _logPrinter.Error(
                nameof(EarnCurrency),
                $"지원하지 않는 재화 타입 입니다. itemId: {item.Id},  currencyType: {item.ItemId}"
            );
    }

    public static void EarnDynamicCurrency(IShopProductItem item)
    {
        // Currency and amount both come from the row; the item's own Amount plays no part.
        if (GetDynamicRow(item.ItemId) is { } row)
            Earn(row.CurrencyType, row.amount);
        else
            _logPrinter.Error(nameof(EarnDynamicCurrency), $"The dynamic amount group {item.ItemId} has no rows.");
    }

    /// <summary>What a dynamic-currency group pays at the player's present progress.</summary>
    public static int GetDynamicAmount(int item_id) => GetDynamicRow(item_id)?.amount ?? 0;

    /// <summary>
    /// Progress within the level goes in as a whole per cent, rounded up: a Percent of 0.421 gives
    /// 42.1 and so 43. The displayed and the granted amount share this lookup, and both follow the
    /// progress at the time of the call.
    /// </summary>
    private static ShopDynamicAmountData? GetDynamicRow(int group) =>
        ShopDynamicAmountData.GetNearData(group, UserData.Level, Scalar.CeilToInt(UserData.LevelData.Percent * 100));

    private static void Earn(ECurrencyType currency, int amount)
    {
        // The Earn methods are public and can run with no shop on screen, so the spread point is
        // set only on a live view, and before the amount changes.
        if (_shopView.IsLive())
            _shopView.SetHUDSpreadPoint(new Vector3(Input.PointerPosition, 0));
        CurrencyManager.AddCurrencyAmount(currency, amount);
        EventCollector.AddEventCount(
            currency.ConvertToEventType(isSpending: false),
            amount,
            (int)EGettingCurrencyMethod.IAP
        );
    }
}
