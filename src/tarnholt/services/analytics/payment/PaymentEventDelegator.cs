/*
 * Fans a purchase or subscription out through Forward, which applies one lambda to the handlers
 * registered by the TryAdd overrides. Send gives them identical arguments, with the amount still
 * in hundredths. SendSubscription has an effect only in the attribution and event log handlers,
 * since the other two inherit the empty base method.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes store purchases and subscriptions to each service that takes them.</summary>
public sealed class PaymentEventDelegator : EventDelegator<IPaymentEventHandler>
{
    /// <summary>The envelope of a store receipt.</summary>
    public sealed class PurchaseReceipts
    {
        public string Store = "";
        public string TransactionID = "";
        /// <summary>
        /// Holds text, not an instance of the Payload class declared below.
        /// </summary>
        public string Payload = "";
    }

    /// <summary>The signed content of a store receipt.</summary>
    public sealed class Payload
    {
        public string signature = "";
        public string json = "";
    }

    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) => Forward(handler => handler.Send(productName, currency, amount, itemType, itemId, cartType));

    public void SendSubscription(string currency, float price, StoreReceipt receipt, string receiptText) =>
        Forward(handler => handler.SendSubscription(currency, price, receipt, receiptText));

    protected override void TryAddGameStatsHandler() => Add(new PaymentEventHandler_GameStats());

    protected override void TryAddEventLogHandler() => Add(new PaymentEventHandler_EventLog());

    protected override void TryAddAttribution() => Add(new PaymentEventHandler_Attribution());

    protected override void TryAddLiveOps() => Add(new PaymentEventHandler_LiveOps());
}
