namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes the steps of native ads to the log.</summary>
public sealed class NativeAdEventHandler_Dummy() : AdsEventHandler_Dummy(null);
