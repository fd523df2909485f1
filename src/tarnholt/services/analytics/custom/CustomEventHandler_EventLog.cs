/*
 * Flattens the three typed arrays into one list, texts first, then integers, then floats, and
 * sends it under the event name.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports custom events to app analytics, without their empty texts.</summary>
public sealed class CustomEventHandler_EventLog : CustomEventHandler
{
    protected override void Report(
        string eventName,
        CustomEventStringParam[] texts,
        CustomEventLongParam[] integers,
        CustomEventDoubleParam[] floats
    )
    {
        Debug("Begin.  eventName: " + eventName);
        // An event that arrives before app analytics is initialised is dropped here, not queued
        // for later.
        if (!App.IsInitedEventLog)
        {
            Debug("Stop. not inited EventLog.  eventName: " + eventName);
            return;
        }

        List<EventParam> parameters = [];
        foreach (var text in texts)
        {
            // Only texts are filtered: a null or empty one is left out, while a number of 0 is
            // still sent.
            if (!string.IsNullOrEmpty(text.Value))
                parameters.Add(new(text.Name, text.Value));
        }
        parameters.AddRange(integers.Select(number => new EventParam(number.Name, number.Value)));
        parameters.AddRange(floats.Select(number => new EventParam(number.Name, number.Value)));
        foreach (var parameter in parameters)
            Debug($"name: {parameter.Name},  value: {parameter.Value}", "TryAppend");

        EventLogHelper.Send(eventName, parameters);
        Debug("End");
    }
}
