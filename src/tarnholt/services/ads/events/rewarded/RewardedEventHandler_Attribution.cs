namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports rewarded videos to the attribution service.</summary>
public sealed class RewardedEventHandler_Attribution() : AdsEventHandler_Attribution(ImpressionCounter.RewardedVideo);
