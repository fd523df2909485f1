/*
 * Logs the path of a funnel step and sends it without a value.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports funnel steps to game analytics as design events.</summary>
public sealed class FunnelEventHandler_GameStats : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        // The text goes before the action: Tutorial, End and "7" give Tutorial:7:End.
        var path = FunnelPath.Of(category, eventLog, action);
        Log.Info($"[AnalyticsV2.{nameof(FunnelEventHandler_GameStats)}.{nameof(SendFunnelEvent)}] {path}");
        ExternalServices.GameStats.SendDesign(path);
    }
}
