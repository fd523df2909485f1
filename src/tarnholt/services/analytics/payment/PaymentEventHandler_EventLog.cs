/*
 * Builds one event per purchase or subscription from a fixed parameter list and sends it through
 * EventLogHelper. The two differ in unit: a purchase carries the integer amount in hundredths,
 * such as 199 for 1.99, and a subscription the price itself.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports purchases and subscriptions to app analytics.</summary>
public sealed class PaymentEventHandler_EventLog : PaymentEventHandler
{
    /// <summary>
    /// Serves as both the event name and the value of the action parameter, so a change here alters
    /// both.
    /// </summary>
    private const string PURCHASE = "in_app_purchase";
    private const string SUBSCRIPTION = "in_app_subscription";

    public override void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) =>
        EventLogHelper.Send(
            PURCHASE,
            [
                new("action", PURCHASE),
                new("currency", currency),
                new("amount", amount),
                new("item_type", itemType),
                new("item_id", itemId),
                new("cart_type", cartType),
            ]
        );

    public override void SendSubscription(string currency, float price, StoreReceipt receipt, string receiptText) =>
        EventLogHelper.Send(
            SUBSCRIPTION,
            [
                new("action", SUBSCRIPTION),
                new("currency", currency),
                new("price", EventLogHelper.Widen(price)),
                new("productId", receipt.ProductId),
            ]
        );
}
