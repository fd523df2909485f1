/*
 * Sends each custom event first to the app-analytics handler and then to the live-ops handler, in
 * the order set by the base Init.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes custom events to each service that takes them.</summary>
public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    /// <summary>
    /// The handlers receive the same list objects, so none of them may alter a list; omitted lists
    /// arrive as null.
    /// </summary>
    public void Send(
        string eventName,
        List<CustomEventStringParam>? stringParams = null,
        List<CustomEventLongParam>? longParams = null,
        List<CustomEventDoubleParam>? doubleParams = null
    ) => Forward(handler => handler.SendCustomEvent(eventName, stringParams, longParams, doubleParams));

    protected override void TryAddEventLogHandler() => Add(new CustomEventHandler_EventLog());

    protected override void TryAddLiveOps() => Add(new CustomEventHandler_LiveOps());
}
