namespace Quorvane;

/// <summary>The live-ops analytics and A/B-test service. It takes events before it is started, too.</summary>
public interface ILiveOpsService
{
    bool IsInitialized { get; }

    void Start();
    void RefreshRemoteConfig(Action done);

    /// <summary>Empty text for a key that the service does not hold.</summary>
    string GetRemoteValue(string key);

    void SendCustom(string name, IReadOnlyDictionary<string, string>? parameters = null);
    void SendAd(ELiveOpsAdType type, string location);
    void SendProgression(ELiveOpsProgress status, string environment, string stage, string? score);
    void SendPurchase(string store, string currency, double price, string itemId, string category);
}

/// <summary>The ad formats that live-ops counts.</summary>
public enum ELiveOpsAdType
{
    Interstitial,
    Reward,
}

/// <summary>What happened to a stage, in the words of live-ops.</summary>
public enum ELiveOpsProgress
{
    Started,
    Completed,
    Failed,
}
