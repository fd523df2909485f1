/*
 * Forwards sources and sinks to the handlers for game analytics, the event log and live-ops, which
 * the TryAdd overrides register. The amount passes through unchanged, and the direction lies in
 * which method is called, not in a sign.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes currency sources and sinks to each service that takes them.</summary>
public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Forward(handler => handler.Source(currency, amount, placement, itemId));

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Forward(handler => handler.Sink(currency, amount, placement, itemId));

    protected override void TryAddGameStatsHandler() => Add(new ResourceEventHandler_GameStats());

    protected override void TryAddEventLogHandler() => Add(new ResourceEventHandler_EventLog());

    protected override void TryAddLiveOps() => Add(new ResourceEventHandler_LiveOps());
}
