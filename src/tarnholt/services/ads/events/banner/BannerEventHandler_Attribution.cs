namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports banners to the attribution service.</summary>
public sealed class BannerEventHandler_Attribution() : AdsEventHandler_Attribution(null);
