namespace Quorvane;

/// <summary>The game-analytics service. It takes events before it is initialised, too.</summary>
public interface IGameStatsService
{
    void UseAppVersionAsBuild();
    void Initialize();
    void SubscribeToAdRevenue(IAdMediationService mediation);
    void SetCustomDimension01(string value);

    void StartTimer(string key);
    void PauseTimer(string key);
    void ResumeTimer(string key);

    /// <summary>The whole seconds for which a timer has run; 0 for one that was never started.</summary>
    long ReadTimer(string key);

    void SendAd(
        EAdAction action,
        EAdType type,
        string sdkName,
        string placement,
        EAdError? error = null,
        long? duration = null
    );
    void SendDesign(string path, float? value = null);
    void SendProgression(EProgressionStatus status, IReadOnlyList<string> parts, int? score);
    void SendResource(EResourceFlow flow, string currency, int amount, string itemType, string itemId);
    void SendBusiness(string currency, int amount, string itemType, string itemId, string cartType);
}

/// <summary>What happened to an ad.</summary>
public enum EAdAction
{
    Loaded,
    Show,
    FailedShow,
    RewardReceived,
    Clicked,
}

/// <summary>The format of an ad.</summary>
public enum EAdType
{
    Interstitial,
    RewardedVideo,
    Banner,
}

/// <summary>The kinds of ad failure that game analytics tells apart.</summary>
public enum EAdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}

/// <summary>What happened to a stage.</summary>
public enum EProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Whether currency was gained or spent.</summary>
public enum EResourceFlow
{
    Source,
    Sink,
}
