/*
 * Takes the last path part as the event name and the parts before it as categories, and sends them
 * under the first part.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports design events to live-ops, each with the number of times that it was sent before.</summary>
public sealed class DesignEventHandler_LiveOps : DesignEventHandler
{
    private const string KEY_COUNT_PREFIX = "deh_bb_";

    private static readonly string[] CategoryKeys = ["category_main", "category_sub_1", "category_sub_2"];

    protected override void Report(string[] path, float? value)
    {
        var eventName = path[^1];
        // The count is kept by event name alone, so one name under two categories shares it. The
        // first send reports 0, the third 2.
        var earlierSends = Preferences.GetInt(KEY_COUNT_PREFIX + eventName, 0);
        Preferences.SetInt(KEY_COUNT_PREFIX + eventName, earlierSends + 1);

        Dictionary<string, string> parameters = new() { ["call_cnt"] = earlierSends.ToString() };
        for (var i = 0; i < path.Length - 1; i++)
            parameters[CategoryKeys[i]] = path[i];
        parameters["event_name"] = eventName;
        if (value is { } number)
            parameters["event_value"] = number.ToString();
        ExternalServices.LiveOps.SendCustom(path[0], parameters);
    }
}
