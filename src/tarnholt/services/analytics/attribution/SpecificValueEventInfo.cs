namespace Quorvane.Core.AnalyticsV2;

/// <summary>The token that marks one stage or one impression count.</summary>
public sealed record SpecificValueEventInfo(
    ESpecificValueStyle ValueStyleEnum,
    ESpecificActionStyle ActionStyleEnum,
    int Value,
    string EventToken = ""
);

/// <summary>What a token's number counts.</summary>
public enum ESpecificValueStyle
{
    Unknown = 0,
    Level = 10,
    AdImpression_All = 20,
    AdImpression_Interstitial = 21,
    AdImpression_RewardedVideo = 22,
    AdImpression_Banner = 23,
}

/// <summary>The moment that a token marks.</summary>
public enum ESpecificActionStyle
{
    Unknown,
    Start,
    End,
    Allways,
}
