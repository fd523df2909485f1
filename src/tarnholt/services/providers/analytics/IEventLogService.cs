namespace Quorvane;

/// <summary>The app-analytics service: named events with typed parameters, whose names may repeat.</summary>
public interface IEventLogService
{
    /// <summary>The answer may come on another thread.</summary>
    void CheckDependencies(Action<EDependencyStatus> done);
    void LogEvent(string name, IReadOnlyList<EventParam> parameters);
}

/// <summary>Whether the app-analytics service can run on this device.</summary>
public enum EDependencyStatus
{
    Available,
    Unavailable,
}
