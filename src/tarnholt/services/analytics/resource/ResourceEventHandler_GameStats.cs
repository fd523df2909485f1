namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports currency sources and sinks to game analytics.</summary>
public sealed class ResourceEventHandler_GameStats : ResourceEventHandler
{
    protected override void Report(EResourceFlow flow, string currency, int amount, string placement, string itemId) =>
        ExternalServices.GameStats.SendResource(flow, currency, amount, placement, itemId);
}
