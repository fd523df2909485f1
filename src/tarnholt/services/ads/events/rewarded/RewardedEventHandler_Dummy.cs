namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes the steps of rewarded videos to the log.</summary>
public sealed class RewardedEventHandler_Dummy() : AdsEventHandler_Dummy(ImpressionCounter.RewardedVideo);
