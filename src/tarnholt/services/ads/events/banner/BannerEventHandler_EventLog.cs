namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports banners to app analytics.</summary>
public sealed class BannerEventHandler_EventLog() : AdsEventHandler_EventLog(EEventLogEvent.ad_banner, "av2_beh_if");
