namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes the steps of interstitials to the log.</summary>
public sealed class InterstitialEventHandler_Dummy() : AdsEventHandler_Dummy(ImpressionCounter.Interstitial);
