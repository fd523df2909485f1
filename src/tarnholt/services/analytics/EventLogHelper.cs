/*
 * Builds parameter lists for ad events and sends them to the app-analytics service. The public
 * methods and other callers in the assembly meet in Send, which checks that the service is ready
 * and adds the user properties. Event and parameter names come mostly from enum member names, so
 * renaming a member changes what is reported.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Sends to the app-analytics service, and drops what comes before that service is available.</summary>
public static class EventLogHelper
{
    /// <summary>
    /// The flag travels as the number 1 or 0.
    /// </summary>
    public static void SendEvent(EEventLogEvent eventName, EEventLogAction action, string placement, bool isFirst) =>
        Send(
            eventName.ToString(),
            [
                new(nameof(EEventLogParamKey.action), action.ToString()),
                new(nameof(EEventLogParamKey.placement), placement),
                new(nameof(EEventLogParamKey.is_first), isFirst ? 1 : 0),
            ]
        );

    /// <summary>
    /// Carries the error's source and code in place of is_first.
    /// </summary>
    public static void SendFailEvent(
        EEventLogEvent eventName,
        EEventLogAction action,
        string placement,
        ErrorInfo error
    ) =>
        Send(
            eventName.ToString(),
            [
                new(nameof(EEventLogParamKey.action), action.ToString()),
                new(nameof(EEventLogParamKey.placement), placement),
                new(nameof(EEventLogParamKey.fail_platform), error.ErrorFromType.ToString()),
                new(nameof(EEventLogParamKey.fail_code), error.ErrorCode.ToString()),
            ]
        );

    public static void RevenuePaid(RevenuePaidInfo info) => Send("ad_impression", ImpressionParams(info));

    /// <summary>Sends an event with the user properties after its own parameters.</summary>
    internal static void Send(string eventName, List<EventParam> parameters)
    {
        // Events that come too early are dropped, not queued, and their list is left unchanged.
        if (!App.IsInitedEventLog)
            return;

        // This extends the caller's list, so each call needs a fresh one; a reused list would
        // collect the properties again.
        AnalyticsSender.TryAppendUserPropertiesToEventLogParam(parameters);
        ExternalServices.EventLog.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// The details stand between the ad's description and the money. The currency is fixed, so
    /// info.Revenue has to be in US dollars; it is sent under both "value" and "revenue".
    /// </summary>
    internal static List<EventParam> ImpressionParams(RevenuePaidInfo info, params ReadOnlySpan<EventParam> details) =>
        [
            new("ad_platform", AnalyticsSender.ADS_SDK_NAME),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitId),
            new("ad_format", info.NetworkPlacement),
            .. details,
            new("currency", "USD"),
            new("value", info.Revenue),
            new("revenue", info.Revenue),
        ];

    /// <summary>Widens a price by its digits: a cast would turn 4.99 into 4.989999771118164.</summary>
    internal static double Widen(float price) => double.Parse(price.ToString());
}
