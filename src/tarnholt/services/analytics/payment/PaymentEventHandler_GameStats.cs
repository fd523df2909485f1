/*
 * Logs a purchase, then sends it with the amount still in hundredths; productName appears only in
 * the log, and subscriptions fall to the base's empty method.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports purchases to game analytics as business events.</summary>
public sealed class PaymentEventHandler_GameStats : PaymentEventHandler
{
    public override void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    )
    {
        DebugPayment(productName, currency, amount, itemType, itemId, cartType);
        ExternalServices.GameStats.SendBusiness(currency, amount, itemType, itemId, cartType);
    }
}
