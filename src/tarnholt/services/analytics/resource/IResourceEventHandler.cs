namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports currency sources and sinks to one service.</summary>
public interface IResourceEventHandler : IEventHandler
{
    void Source(string currency, int amount, string placement, string itemId);
    void Sink(string currency, int amount, string placement, string itemId);
}
