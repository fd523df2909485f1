/*
 * Reports purchases to analytics with a snapshot of the player's progress, read from the data
 * models at the moment of the call. A shop purchase goes out as two events with different progress
 * fields, a real-money grant as one that also carries currency balances. No state is kept here.
 */
namespace Tarnholt;

/// <summary>Adds how far the player has come to the analytics reports of a purchase.</summary>
internal static class PurchaseReports
{
    private static int SpecialLevel => AbilityDataModel.GetLevelByCategory(EAbilityCategory.Special);

    public static void SendPurchase(string category, string productName, ECurrencyType currency, float amount)
    {
        AnalyticsHelper.SendPurchasedShopItem(
            category,
            productName,
            currency.ToString(),
            amount,
            UserData.Level,
            UserData.Exp,
            PlaytimeData.GetPlaytime()
        );
        AnalyticsHelper.SendPurchasedShopItem2(
            category,
            productName,
            currency.ToString(),
            amount,
            UserData.Level,
            UserData.Exp,
            AllyManagementManager.CountOfCollectedAlly,
            TierDataModel.GetCurrTierLevel(),
            SpecialLevel
        );
    }

    /// <summary>
    /// The balances are those at the time of the call, so moving it before or after the grant
    /// changes the reported figures.
    /// </summary>
    public static void SendRealMoneyGrant(string productName) =>
        AnalyticsHelper.SendPurchasedIAPEvent(
            productName,
            UserData.Level,
            UserData.Exp,
            AllyManagementManager.CountOfCollectedAlly,
            TierDataModel.GetCurrTierLevel(),
            SpecialLevel,
            ECurrencyType.Meat.GetCurrency(),
            ECurrencyType.Amber.GetCurrency(),
            ECurrencyType.Gem.GetCurrency()
        );
}
