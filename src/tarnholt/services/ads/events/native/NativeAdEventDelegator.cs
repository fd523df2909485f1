namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes the steps of native ads to each service that takes them.</summary>
public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new NativeAdEventHandler_GameStats());

    protected override void TryAddEventLogHandler() => Add(new NativeAdEventHandler_EventLog());
}
