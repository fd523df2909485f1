/*
 * Sends a custom event named after the flow, Source or Sink, so renaming those enum members
 * changes the event. The values are all text: an amount of 50 goes out as "50".
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports currency sources and sinks to live-ops.</summary>
public sealed class ResourceEventHandler_LiveOps : ResourceEventHandler
{
    protected override void Report(EResourceFlow flow, string currency, int amount, string placement, string itemId) =>
        ExternalServices.LiveOps.SendCustom(
            flow.ToString(),
            new Dictionary<string, string>
            {
                ["currency"] = currency,
                ["amount"] = amount.ToString(),
                ["placement"] = placement,
                ["itemId"] = itemId,
            }
        );
}
