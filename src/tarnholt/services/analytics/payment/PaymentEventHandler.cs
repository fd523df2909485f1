namespace Quorvane.Core.AnalyticsV2;

/// <summary>Base of the payment handlers. Amounts are in hundredths of the currency.</summary>
public abstract class PaymentEventHandler : IPaymentEventHandler
{
    public abstract void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    );

    /// <summary>Not every service knows subscriptions.</summary>
    public virtual void SendSubscription(string currency, float price, StoreReceipt receipt, string receiptText) { }

    protected void DebugPayment(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) =>
        DebugLogger.Log(
            GetType().Name,
            nameof(Send),
            $"productName: {productName},  currency: {currency},  amount: {amount},  itemType: {itemType},  itemId: {itemId},  cartType: {cartType}"
        );

    // The purchase token and the receipt text would let a reader of the log claim the purchase.
    protected void DebugSubscription(string currency, float price, StoreReceipt receipt) =>
        DebugLogger.Log(
            GetType().Name,
            nameof(SendSubscription),
            $"price: {price},  currency: {currency},  productId: {receipt.ProductId},  orderId: {receipt.OrderId},  purchaseTime: {receipt.PurchaseTime.ToUnixTimeSeconds()}"
        );
}
