/*
 * Takes both directions through the one Report that the base calls, and puts the flow's name,
 * Source or Sink, where other handlers log a method name.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes currency sources and sinks to the debug log.</summary>
public sealed class ResourceEventHandler_Dummy : ResourceEventHandler
{
    protected override void Report(EResourceFlow flow, string currency, int amount, string placement, string itemId) =>
        DebugLogger.Log(
            nameof(ResourceEventHandler_Dummy),
            flow.ToString(),
            $"currency: {currency},  amount: {amount},  placement: {placement},  itemId: {itemId}"
        );
}
