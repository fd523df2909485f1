/*
 * Hands the arguments of a funnel step unchanged to the handlers for game analytics and live-ops,
 * which both build the same path through FunnelPath.Of.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes funnel steps to each service that takes them.</summary>
public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        Forward(handler => handler.SendFunnelEvent(category, action, eventLog));

    protected override void TryAddGameStatsHandler() => Add(new FunnelEventHandler_GameStats());

    protected override void TryAddLiveOps() => Add(new FunnelEventHandler_LiveOps());
}
