namespace Quorvane;

/// <summary>Stands in for the app-analytics service by writing to the journal.</summary>
public sealed class LocalEventLog : IEventLogService
{
    public void CheckDependencies(Action<EDependencyStatus> done) => done(EDependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<EventParam> parameters) =>
        AnalyticsJournal.Append("EventLog", "event", name, parameters);
}
