/*
 * Turns a source into an earn_virtual_currency event and a sink into spend_virtual_currency, with
 * the same four parameters. Event names and keys come from enum members through nameof, so
 * renaming a member also renames what is sent.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports currency sources and sinks to app analytics.</summary>
public sealed class ResourceEventHandler_EventLog : ResourceEventHandler
{
    protected override void Report(EResourceFlow flow, string currency, int amount, string placement, string itemId) =>
        EventLogHelper.Send(
            flow == EResourceFlow.Source
                ? nameof(EEventLogEvent.earn_virtual_currency)
                : nameof(EEventLogEvent.spend_virtual_currency),
            [
                new(nameof(EEventLogParamKey.virtual_currency_name), currency),
                new(nameof(EEventLogParamKey.value), amount),
                new(nameof(EEventLogParamKey.placement), placement),
                new(nameof(EEventLogParamKey.item_name), itemId),
            ]
        );
}
