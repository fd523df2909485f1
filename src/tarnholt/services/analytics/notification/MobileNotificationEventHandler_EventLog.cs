/*
 * Sends each action on a local notification as one "notification" event carrying its placement,
 * after a debug line with the same values.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports actions on local notifications to app analytics.</summary>
public sealed class MobileNotificationEventHandler_EventLog : IMobileNotificationEventHandler
{
    public void Send(string action, string placement)
    {
        // An action that comes before the event log is initialized is dropped, neither logged nor
        // kept for later.
        if (!App.IsInitedEventLog)
            return;

        DebugLogger.Log(
            nameof(MobileNotificationEventHandler_EventLog),
            nameof(Send),
            $"action: {action},  placement: {placement}"
        );
        EventLogHelper.Send("notification", [new("action", action), new("placement", placement)]);
    }
}
