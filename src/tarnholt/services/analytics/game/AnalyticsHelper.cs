/*
 * Holds three running totals, the playing seconds, the purchase count and the spent amount, and
 * sends the game's events through AnalyticsSender. Init must come before the first purchase: it
 * loads the stored totals, and without it the next save would write a total counted from 0 over
 * the stored one. It also starts the timer that counts the playing seconds.
 */
namespace Quorvane.LaunchOps.Analytics;

/// <summary>The game's analytics events. Their names and keys are a contract with the dashboards, letter case included.</summary>
public static partial class AnalyticsHelper
{
    /// <summary>
    /// These names lead to the stored totals, so a changed name would no longer find what was saved
    /// under the old one.
    /// </summary>
    public const string FILE_NAME_TPS = "zrk_ah_tps";
    public const string FILE_NAME_COSPIE = "zrk_ah_cospie";
    public const string FILE_NAME_AOSC = "zrk_ah_AOSC";
    /// <summary>
    /// Load and Save both pass this flag, since a total must be read the same way as it was
    /// written.
    /// </summary>
    public const bool USE_ENCODE = true;

    private const int TIMER_INTERVAL = 5;

    private static Routine? _coUpdateTimer;

    public static bool IsInited { get; private set; }
    public static int TotalPlayingSeconds { get; private set; }
    public static int CountOfSendedPurchasedIAPEvent { get; private set; }

    /// <summary>The sum of all reported costs, whatever their currency.</summary>
    public static double AmountOfSpentCurrency { get; private set; }

    public static void Init()
    {
        // A second call must not load stored values over the running totals.
        if (IsInited)
            return;

        IsInited = true;
        if (Load(FILE_NAME_TPS) is { Length: > 0 } seconds)
            TotalPlayingSeconds = seconds.IntValue();
        if (Load(FILE_NAME_COSPIE) is { Length: > 0 } purchases)
            CountOfSendedPurchasedIAPEvent = purchases.IntValue();
        if (Load(FILE_NAME_AOSC) is { Length: > 0 } spent)
            AmountOfSpentCurrency = spent.LongValue();
        App.SwapCoroutine(ref _coUpdateTimer, Co_UpdateTimer());
    }

    /// <summary>
    /// The step is sent as its number: step 3 with isStart true becomes Tutorial, Start and "3".
    /// </summary>
    public static void SendFunnel(EFunnelStep step, bool isStart) =>
        AnalyticsSender.FunnelEvent.SendFunnelEvent(
            EFunnelCategory.Tutorial,
            isStart ? EFunnelAction.Start : EFunnelAction.End,
            step.ToString()
        );

    public static void SendOpendZone(int zoneNumber) => AnalyticsSender.StageEvent.StartStage(zoneNumber);

    public static void SendADExtensionRVEvent(int playerLevel, string? placement) =>
        Send("ad_ex_rv", new() { { "placement", placement } }, new() { { "playerlevel", playerLevel } });

    /// <summary>
    /// Counts whole intervals only, so 12 seconds of waiting add 10. The total is saved at each
    /// step, which limits what a sudden exit loses to the interval under way.
    /// </summary>
    private static IEnumerator Co_UpdateTimer()
    {
        var wait = Wait.Seconds(TIMER_INTERVAL);
        while (true)
        {
            yield return wait;
            TotalPlayingSeconds += TIMER_INTERVAL;
            Save(FILE_NAME_TPS, TotalPlayingSeconds);
        }
    }

    /// <summary>
    /// Texts and floats may be null and are passed on as null, which CustomEventHandler reads as no
    /// parameters.
    /// </summary>
    private static void Send(
        string eventName,
        CustomEventStringParamGroup? texts,
        CustomEventLongParamGroup integers,
        CustomEventDoubleParamGroup? floats = null
    ) => AnalyticsSender.CustomEvent.Send(eventName, texts?.ToList(), integers.ToList(), floats?.ToList());

    private static string Load(string fileName) => FileSaveUtil.Load(fileName, USE_ENCODE, USE_ENCODE);

    private static void Save(string fileName, long counter) =>
        FileSaveUtil.Save(fileName, counter.ToString(), USE_ENCODE, USE_ENCODE);
}
