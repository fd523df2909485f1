namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes the steps of interstitials to each service that takes them.</summary>
public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new InterstitialEventHandler_GameStats());

    protected override void TryAddEventLogHandler() => Add(new InterstitialEventHandler_EventLog());

    protected override void TryAddAttribution() => Add(new InterstitialEventHandler_Attribution());

    protected override void TryAddLiveOps() => Add(new InterstitialEventHandler_LiveOps());
}
