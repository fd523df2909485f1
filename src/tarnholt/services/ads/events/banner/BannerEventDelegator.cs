namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes the steps of banners to each service that takes them.</summary>
public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new BannerEventHandler_GameStats());

    protected override void TryAddEventLogHandler() => Add(new BannerEventHandler_EventLog());

    protected override void TryAddAttribution() => Add(new BannerEventHandler_Attribution());

    protected override void TryAddLiveOps() => Add(new BannerEventHandler_LiveOps());
}
