namespace Quorvane;

/// <summary>The log that the crash-reporting service attaches to a report.</summary>
public interface ICrashLogService
{
    void Append(string text);
}
