/*
 * Journals game-analytics calls and keeps named timers for the caller to read back. The Send
 * methods flatten their arguments into parameters, adding optional ones only when given, and pass
 * them to Record. Timers live only in memory and reach the journal only if a caller sends what it
 * read. UseAppVersionAsBuild has to run before Initialize for the start record to carry the
 * version.
 */
namespace Quorvane;

/// <summary>Stands in for the game-analytics service by writing to the journal.</summary>
public sealed class LocalGameStats : IGameStatsService
{
    /// <summary>
    /// Banked holds the seconds from earlier runs; a null RunningSince means that the timer is
    /// paused.
    /// </summary>
    private readonly record struct Timer(double Banked, double? RunningSince)
    {
        /// <summary>
        /// The subtraction binds before ??, so a paused timer adds 0. With 12 banked and running
        /// since 100, a clock of 130 gives 42.
        /// </summary>
        public double Seconds => Banked + (Clock.RealTime - RunningSince ?? 0);
    }

    private readonly Dictionary<string, Timer> _timers = [];
    private string _build = "";

    public void UseAppVersionAsBuild() => _build = Platform.Version;

    public void Initialize() => Record("start", _build);

    /// <summary>
    /// Each call adds the handlers again, so a second call with the same mediation would journal
    /// each impression twice.
    /// </summary>
    public void SubscribeToAdRevenue(IAdMediationService mediation)
    {
        mediation.Interstitial.Events.RevenuePaid += RecordImpression;
        mediation.Rewarded.Events.RevenuePaid += RecordImpression;
        mediation.Banner.Events.RevenuePaid += RecordImpression;
    }

    public void SetCustomDimension01(string value) => Record("dimension", value);

    /// <summary>
    /// Starting a key that exists resets it to zero.
    /// </summary>
    public void StartTimer(string key) => _timers[key] = new Timer(0, Clock.RealTime);

    public void PauseTimer(string key)
    {
        if (_timers.TryGetValue(key, out var timer))
            _timers[key] = new Timer(timer.Seconds, null);
    }

    public void ResumeTimer(string key)
    {
        // Resuming a running timer loses nothing: started at 100 and resumed at 110, it banks 10
        // and reads 15 at 115.
        if (_timers.TryGetValue(key, out var timer))
            _timers[key] = new Timer(timer.Seconds, Clock.RealTime);
    }

    /// <summary>
    /// An unknown key yields a default timer and so 0. The cast drops the fraction, so 59.9 reads
    /// as 59.
    /// </summary>
    public long ReadTimer(string key) => (long)_timers.GetValueOrDefault(key).Seconds;

    public void SendAd(
        EAdAction action,
        EAdType type,
        string sdkName,
        string placement,
        EAdError? error = null,
        long? duration = null
    )
    {
        List<EventParam> parameters = [new("type", type.ToString()), new("sdk", sdkName), new("placement", placement)];
        if (error is { } kind)
            parameters.Add(new("error", kind.ToString()));
        if (duration is { } seconds)
            parameters.Add(new("duration", seconds));
        Record("ad", action.ToString(), parameters);
    }

    /// <summary>
    /// The float widens to double, so 0.1f is journaled as 0.10000000149011612.
    /// </summary>
    public void SendDesign(string path, float? value = null) =>
        Record("design", path, value is { } number ? [new("value", number)] : []);

    public void SendProgression(EProgressionStatus status, IReadOnlyList<string> parts, int? score)
    {
        // The parts share one name, so only their order in the record tells the levels apart.
        List<EventParam> parameters = [.. parts.Select(part => new EventParam("part", part))];
        if (score is { } points)
            parameters.Add(new("score", points));
        Record("progression", status.ToString(), parameters);
    }

    public void SendResource(EResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Record(
            "resource",
            flow.ToString(),
            [new("currency", currency), new("amount", amount), new("item_type", itemType), new("item_id", itemId)]
        );

    public void SendBusiness(string currency, int amount, string itemType, string itemId, string cartType) =>
        Record(
            "business",
            itemId,
            [new("currency", currency), new("amount", amount), new("item_type", itemType), new("cart_type", cartType)]
        );

    private static void RecordImpression(AdInfo ad) =>
        Record("impression", ad.AdUnitId, [new("network", ad.NetworkName), new("revenue", ad.Revenue)]);

    private static void Record(string kind, string name, params IEnumerable<EventParam> parameters) =>
        AnalyticsJournal.Append("GameStats", kind, name, parameters);
}
