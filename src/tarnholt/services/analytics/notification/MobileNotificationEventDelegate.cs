namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Passes actions on local notifications to each service that takes them.</summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    public void Send(string action, string placement) => Forward(handler => handler.Send(action, placement));

    protected override void TryAddEventLogHandler() => Add(new MobileNotificationEventHandler_EventLog());
}
