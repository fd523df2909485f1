namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports funnel steps to one service.</summary>
public interface IFunnelEventHandler : IEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}
