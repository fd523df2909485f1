/*
 * Logs the path that FunnelPath.Of builds, such as Tutorial:3:Start, and sends nothing to a
 * service.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes funnel steps to the debug log.</summary>
public sealed class FunnelEventHandler_Dummy : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        DebugLogger.Log(
            nameof(FunnelEventHandler_Dummy),
            nameof(SendFunnelEvent),
            FunnelPath.Of(category, eventLog, action)
        );
}
