/*
 * Reports purchases and sorts the player into a spending band. Two separate totals lie behind
 * this: SendPurchasedIAPEvent raises the count, and SendPurchase, shared by both shop events,
 * raises the amount. IsPaid reads the count and SpenderCategory the amount, and other events send
 * them too. Each total is raised and saved before its event is built, so the event includes the
 * purchase that it reports.
 */
namespace Quorvane.LaunchOps.Analytics;

public static partial class AnalyticsHelper
{
    /// <summary>
    /// Indexed by EPurchaseUserType, so the order must match the enum from NeverPurchased at 0 to
    /// Whale at 4.
    /// </summary>
    private static readonly string[] ARRAY_PURCHSE_USER = ["Never Purchased", "Minow", "Dolphin", "Shark", "Whale"];

    /// <summary>
    /// Unknown is -1, which lies outside the array; ElementAtOrDefault then gives null and the
    /// enum's name is used.
    /// </summary>
    private static string SpenderCategory =>
        ARRAY_PURCHSE_USER.ElementAtOrDefault((int)GetPurchaseUserType()) ?? nameof(EPurchaseUserType.Unknown);

    /// <summary>
    /// A purchase sent only as a shop item does not raise this count, so the answer can be NO while
    /// the band is already above NeverPurchased.
    /// </summary>
    private static string IsPaid => CountOfSendedPurchasedIAPEvent > 0 ? "YES" : "NO";

    /// <summary>
    /// The arms are tried from the top and each upper bound belongs to its band: 5 is Minow, 7.5 is
    /// Dolphin, 50 is Shark and 50.5 is Whale. NaN fails each comparison and ends as Unknown.
    /// </summary>
    public static EPurchaseUserType GetPurchaseUserType() =>
        AmountOfSpentCurrency switch
        {
            0 => EPurchaseUserType.NeverPurchased,
            <= 5 => EPurchaseUserType.Minow,
            <= 10 => EPurchaseUserType.Dolphin,
            <= 50 => EPurchaseUserType.Shark,
            > 50 => EPurchaseUserType.Whale,
            _ => EPurchaseUserType.Unknown,
        };

    /// <summary>
    /// purchaseCount is the number of transaction events so far; this method does not raise it.
    /// </summary>
    public static void SendPurchasedShopItem(
        string? productCategory,
        string? productName,
        string? currency,
        float currencyAmount,
        int playerLevel,
        int playerExp,
        int totalPlaytime
    ) =>
        SendPurchase(
            "purchase",
            productCategory,
            productName,
            currency,
            currencyAmount,
            new()
            {
                { "playerlevel", playerLevel },
                { "playerExp", playerExp },
                { "purchaseCount", CountOfSendedPurchasedIAPEvent },
                { "totalplaytime", totalPlaytime },
            }
        );

    /// <summary>Adds the amount to the spent total just as the first form does.</summary>
    public static void SendPurchasedShopItem2(
        string? productCategory,
        string? productName,
        string? currency,
        float currencyAmount,
        int playerLevel,
        int playerExp,
        int countOfAlly,
        int dinoLevel,
        int dinoExp
    ) =>
        SendPurchase(
            "purchase2",
            productCategory,
            productName,
            currency,
            currencyAmount,
            new()
            {
                { "ally_total_type", countOfAlly },
                { "playerlevel", playerLevel },
                { "playerExp", playerExp },
                { "playerSpecialLevel", dinoLevel },
                { "playerSpecialExp", dinoExp },
            }
        );

    /// <summary>
    /// Leaves the spent amount alone. The level goes out as playerLevel here and as playerlevel in
    /// other events, which are two different keys.
    /// </summary>
    public static void SendPurchasedIAPEvent(
        string? productName,
        int playerLevel,
        int playerEXP,
        int countOfAlly,
        int dinoLevel,
        int dinoExp,
        int amountOfMeat,
        int amountOfAmber,
        int amountOfGem
    )
    {
        // Raised before Send, so the first purchase carries a transactionCount of 1.
        CountOfSendedPurchasedIAPEvent++;
        Save(FILE_NAME_COSPIE, CountOfSendedPurchasedIAPEvent);
        Send(
            "transaction",
            new() { { "itemGainedID", productName } },
            new()
            {
                { "playerLevel", playerLevel },
                { "playerSpecialLevel", dinoLevel },
                { "playerPlaytime", TotalPlayingSeconds },
                { "playerExp", playerEXP },
                { "playerSpecialExp", dinoExp },
                { "playerFriendNum", countOfAlly },
                { "playerMeatEx", amountOfMeat },
                { "playerAmberEx", amountOfAmber },
                { "playerCrystalEx", amountOfGem },
                { "transactionCount", CountOfSendedPurchasedIAPEvent },
            }
        );
    }

    private static void SendPurchase(
        string eventName,
        string? productCategory,
        string? productName,
        string? currency,
        float currencyAmount,
        CustomEventLongParamGroup integers
    )
    {
        var amount = EventLogHelper.Widen(currencyAmount);
        // Must come before SpenderCategory is read below: with 4 spent and an amount of 7 the
        // total is 11, so this event already says Shark.
        AmountOfSpentCurrency += amount;
        Save(FILE_NAME_AOSC, (long)AmountOfSpentCurrency);

        // Done once for both sends, so that they agree on the name: "Gold Pack" becomes
        // "Gold_Pack". Null stays null.
        productCategory = productCategory?.Replace(' ', '_');
        productName = productName?.Replace(' ', '_');
        AnalyticsSender.DesignEvent.SendEvent("Shop", productCategory ?? "", productName ?? "");
        Send(
            eventName,
            new()
            {
                { "product_category", productCategory },
                { "product_name", productName },
                { "currency", currency },
                { "PU_Category", SpenderCategory },
            },
            integers,
            new() { { "currency_amount", amount } }
        );
    }
}
