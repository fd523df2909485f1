/*
 * Journals live-ops calls through Record and answers remote-value queries from a dictionary in
 * memory. Values put into RemoteValues count from the next GetRemoteValue, with no refresh needed.
 * Sending does not check IsInitialized, so records are written before Start too.
 */
namespace Quorvane;

/// <summary>Stands in for the live-ops service by writing to the journal. It runs no A/B test unless given values.</summary>
public sealed class LocalLiveOps : ILiveOpsService
{
    public Dictionary<string, string> RemoteValues { get; } = [];
    public bool IsInitialized { get; private set; }

    public void Start()
    {
        IsInitialized = true;
        Record("start", Platform.Version);
    }

    /// <summary>
    /// The callback runs before this method returns, so the caller must have its own state ready
    /// beforehand.
    /// </summary>
    public void RefreshRemoteConfig(Action done) => done();

    /// <summary>
    /// An unknown key gives an empty string, not null or an exception.
    /// </summary>
    public string GetRemoteValue(string key) => RemoteValues.GetValueOrDefault(key, "");

    /// <summary>
    /// The projection is lazy: the dictionary is read while the journal writes the record, within
    /// this call.
    /// </summary>
    public void SendCustom(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Record("custom", name, parameters?.Select(pair => new EventParam(pair.Key, pair.Value)) ?? []);

    public void SendAd(ELiveOpsAdType type, string location) =>
        Record("ad", type.ToString(), [new("location", location)]);

    /// <summary>
    /// The score is text here, so even a numeric one is journaled under "text".
    /// </summary>
    public void SendProgression(ELiveOpsProgress status, string environment, string stage, string? score)
    {
        List<EventParam> parameters = [new("environment", environment), new("stage", stage)];
        if (score is not null)
            parameters.Add(new("score", score));
        Record("progression", status.ToString(), parameters);
    }

    public void SendPurchase(string store, string currency, double price, string itemId, string category) =>
        Record(
            "purchase",
            itemId,
            [new("store", store), new("currency", currency), new("price", price), new("category", category)]
        );

    private static void Record(string kind, string name, params IEnumerable<EventParam> parameters) =>
        AnalyticsJournal.Append("LiveOps", kind, name, parameters);
}
