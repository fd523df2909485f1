namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes actions on local notifications to the debug log.</summary>
public sealed class MobileNotificationEventHandler_Dummy : IMobileNotificationEventHandler
{
    public void Send(string action, string placement) =>
        DebugLogger.Log(
            nameof(MobileNotificationEventHandler_Dummy),
            nameof(Send),
            $"Action: {action},  Placement: {placement}"
        );
}
