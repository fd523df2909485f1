/*
 * Formats an event as its name and one line for each parameter type, a type without parameters
 * included.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes custom events to the debug log.</summary>
public sealed class CustomEventHandler_Dummy : CustomEventHandler
{
    protected override void Report(
        string eventName,
        CustomEventStringParam[] texts,
        CustomEventLongParam[] integers,
        CustomEventDoubleParam[] floats
    ) =>
        Debug(
            $"eventName: {eventName}\n"
                + Line("String", texts, ",  ")
                + Line("Long", integers, ", ")
                + Line("Double", floats, ",  ")
        );

    /// <summary>
    /// The separator follows each entry, the last one too: Long entries a = 1 and b = 2 give "a:
    /// 1, b:  2, ".
    /// </summary>
    private static string Line<T>(string kind, IEnumerable<CustomEventParam<T>> parameters, string after) =>
        $"  - {kind} Params | {string.Concat(parameters.Select(entry => $"{entry.Name}:  {entry.Value}{after}"))}\n";
}
