namespace Quorvane.Core.AnalyticsV2;

/// <summary>The token that marks a kind of store purchase.</summary>
public sealed record IapEventInfo(EIapActionStyle ActionStyleEnum, string EventToken = "");

/// <summary>The store purchases that have a token of their own.</summary>
public enum EIapActionStyle
{
    Unknown,
    NoAds,
}
