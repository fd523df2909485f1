namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports native ads to app analytics.</summary>
public sealed class NativeAdEventHandler_EventLog()
    : AdsEventHandler_EventLog(EEventLogEvent.ad_native, "av2_naeh_if", writesDebugLines: false);
