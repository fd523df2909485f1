namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes the steps of rewarded videos to each service that takes them.</summary>
public sealed class RewardedEventDelegator : AdsEventDelegator
{
    // The first two hooks are crossed: app analytics hears of a video before game analytics does.
    protected override void TryAddGameStatsHandler() => Add(new RewardedEventHandler_EventLog());

    protected override void TryAddEventLogHandler() => Add(new RewardedEventHandler_GameStats());

    protected override void TryAddAttribution() => Add(new RewardedEventHandler_Attribution());

    protected override void TryAddLiveOps() => Add(new RewardedEventHandler_LiveOps());
}
