/*
 * Tracks purchases as revenue at a fractional price and platform store subscriptions at a price
 * rounded up to a whole number. Input that fails a method's opening check never reaches the
 * service.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports purchases at a real store price, and the platform store's subscriptions, to the attribution service.</summary>
public sealed class PaymentEventHandler_Attribution : PaymentEventHandler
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
        var price = amount / 100.0;
        // The last two digits must be 33, 66 or 99: 199 passes and is tracked as 1.99, while 200
        // leaves 0 and is logged as an error and dropped. Zero and negative amounts fail too.
        if (amount % 100 is not (33 or 66 or 99))
        {
            Log.Error(
                $"[AnalyticsV2.{nameof(PaymentEventHandler_Attribution)}.Send] Invalid price: {price},  itemType: {itemType},  itemId: {itemId}"
            );
            return;
        }

        DebugPayment(productName, currency, amount, itemType, itemId, cartType);
        ExternalServices.Attribution.TrackRevenue(productName, price, currency);
    }

    public override void SendSubscription(string currency, float price, StoreReceipt receipt, string receiptText)
    {
        if (!receipt.IsFromPlatformStore)
            return;

        // A price of 4.99 becomes 5 and is sent as the text "5"; the debug line below shows the
        // rounded price too.
        var wholePrice = MathF.Ceiling(price);
        ExternalServices.Attribution.TrackSubscription(
            new StoreSubscription(
                wholePrice.ToString("F0"),
                currency,
                receipt.ProductId,
                receipt.OrderId,
                receiptText,
                receipt.PurchaseToken,
                receipt.PurchaseTime.ToUnixTimeSeconds()
            )
        );
        DebugSubscription(currency, wholePrice, receipt);
    }
}
