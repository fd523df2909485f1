/*
 * Merges user properties and the three typed arrays into one text dictionary, which goes out under
 * the event name.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports custom events to live-ops, where a later parameter replaces an earlier one of its name.</summary>
public sealed class CustomEventHandler_LiveOps : CustomEventHandler
{
    protected override void Report(
        string eventName,
        CustomEventStringParam[] texts,
        CustomEventLongParam[] integers,
        CustomEventDoubleParam[] floats
    )
    {
        Dictionary<string, string> parameters = [];
        // The user properties go in first, so an event parameter of the same name overwrites the
        // property and not the reverse.
        AnalyticsSender.TryAppendUserPropertiesTo(parameters);
        foreach (var text in texts)
        {
            // Null is skipped, but an empty text is kept.
            if (text.Value is not null)
                parameters[text.Name] = text.Value;
        }
        foreach (var number in integers)
            parameters[number.Name] = number.Value.ToString();
        foreach (var number in floats)
            parameters[number.Name] = number.Value.ToString();

        ExternalServices.LiveOps.SendCustom(eventName, parameters);
    }
}
