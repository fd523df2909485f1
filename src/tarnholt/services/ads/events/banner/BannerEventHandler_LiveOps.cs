namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports banners to live-ops.</summary>
public sealed class BannerEventHandler_LiveOps() : AdsEventHandler_LiveOps("ad_bn");
