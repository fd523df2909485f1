namespace Quorvane;

/// <summary>Stands in for the crash log by writing to the journal, where an error sits among the events that led to it.</summary>
public sealed class LocalCrashLog : ICrashLogService
{
    public void Append(string text) => AnalyticsJournal.Append("CrashLog", "log", text);
}
