namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports actions on local notifications to one service.</summary>
public interface IMobileNotificationEventHandler : IEventHandler
{
    void Send(string action, string placement);
}
