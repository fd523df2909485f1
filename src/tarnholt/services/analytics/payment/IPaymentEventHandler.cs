namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports store purchases and subscriptions to one service.</summary>
public interface IPaymentEventHandler : IEventHandler
{
    void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType);
    void SendSubscription(string currency, float price, StoreReceipt receipt, string receiptText);
}
