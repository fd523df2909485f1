namespace Quorvane.Core.AnalyticsV2;

/// <summary>The token that marks the first time that something is opened.</summary>
public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

/// <summary>What was opened for the first time.</summary>
public enum EFirstOpenStyle
{
    Unknown,
    App,
    Shop,
    Shop_RewardedVideo,
}
