namespace Quorvane.Core.AnalyticsV2;

/// <summary>Marks a class that turns the events of one family into the calls of one service.</summary>
public interface IEventHandler;
