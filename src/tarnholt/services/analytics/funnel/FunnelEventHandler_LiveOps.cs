/*
 * Uses the whole path, such as Normal:World:Open, as the event's name and sends no parameters, so
 * each combination is a separate event.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports funnel steps to live-ops as custom events.</summary>
public sealed class FunnelEventHandler_LiveOps : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        var path = FunnelPath.Of(category, eventLog, action);
        DebugLogger.Log(nameof(FunnelEventHandler_LiveOps), nameof(SendFunnelEvent), path);
        ExternalServices.LiveOps.SendCustom(path);
    }
}
