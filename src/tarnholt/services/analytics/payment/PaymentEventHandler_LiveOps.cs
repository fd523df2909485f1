namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports purchases to live-ops, whose dashboard knows one store and one currency.</summary>
public sealed class PaymentEventHandler_LiveOps : PaymentEventHandler
{
    public override void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) => ExternalServices.LiveOps.SendPurchase("Android", "USD", amount / 100.0, itemId, itemType);
}
