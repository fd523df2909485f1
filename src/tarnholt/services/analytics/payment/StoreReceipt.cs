namespace Quorvane.Core.AnalyticsV2;

/// <summary>A store's receipt for a subscription.</summary>
public sealed record StoreReceipt(
    bool IsFromPlatformStore,
    string ProductId,
    string OrderId,
    string PurchaseToken,
    DateTimeOffset PurchaseTime
);
