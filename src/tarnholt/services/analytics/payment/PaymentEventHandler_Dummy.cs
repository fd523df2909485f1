/*
 * Hands both events to the debug helpers of the base class and contacts no service, so a purchase
 * prints its amount in hundredths and a subscription its price unrounded.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes purchases and subscriptions to the debug log.</summary>
public sealed class PaymentEventHandler_Dummy : PaymentEventHandler
{
    public override void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) => DebugPayment(productName, currency, amount, itemType, itemId, cartType);

    public override void SendSubscription(string currency, float price, StoreReceipt receipt, string receiptText) =>
        DebugSubscription(currency, price, receipt);
}
