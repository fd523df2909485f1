namespace Quorvane;

/// <summary>The service that credits installs and revenue to campaigns. It takes events before it is started, too.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);
    void TrackEvent(string token);
    void TrackRevenue(string token, double revenue, string currency);
    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement);
    void TrackSubscription(StoreSubscription subscription);
}

/// <summary>A subscription as the store sold it. The purchase time is in Unix seconds.</summary>
public sealed record StoreSubscription(
    string Price,
    string Currency,
    string ProductId,
    string OrderId,
    string ReceiptText,
    string PurchaseToken,
    long PurchaseTime
);
