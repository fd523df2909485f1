namespace Quorvane;

/// <summary>What the mediation service reports about one ad format.</summary>
public sealed class AdEvents
{
    public Action<AdInfo>? Loaded { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action<AdInfo>? Displayed { get; set; }
    public Action<AdError>? DisplayFailed { get; set; }
    public Action<AdInfo>? Clicked { get; set; }
    public Action<AdInfo>? Hidden { get; set; }
    public Action<AdReward>? RewardReceived { get; set; }
    public Action<AdInfo>? RevenuePaid { get; set; }
    public Action<AdInfo>? Expanded { get; set; }
    public Action<AdInfo>? Collapsed { get; set; }
}

/// <summary>The ad that an event is about. Its revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitId,
    string NetworkName,
    string Placement,
    string NetworkPlacement,
    double Revenue
);

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(string AdUnitId, EAdErrorCode Code, string Message);

/// <summary>What the ad network says that a watched video is worth.</summary>
public sealed record AdReward(int Amount, string Label);

/// <summary>The mediation errors that have a name; the service may report other numbers too.</summary>
public enum EAdErrorCode
{
    Internal = 508,
    NoFill = 509,
    Offline = 520,
    NotReady = 524,
    AlreadyShowing = 1022,
}
