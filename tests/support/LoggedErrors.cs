namespace Tarnholt.Testing;

/// <summary>A test takes the errors that it expects; any other error or exception logged fails it.</summary>
public static class LoggedErrors
{
    public static IEnumerable<LogEntry> Errors(this HeadlessHost host) =>
        host.Entries.Where(entry => entry.Type >= LogType.Error);

    /// <summary>The errors and exceptions logged since the last call.</summary>
    public static string[] TakeErrors(this HeadlessHost host)
    {
        string[] messages = [.. host.Errors().Select(entry => entry.Message)];
        host.Entries.RemoveAll(entry => entry.Type >= LogType.Error);
        return messages;
    }

    public static void FailOnUntakenErrors(this HeadlessHost host)
    {
        if (host.Errors().Any())
            Assert.Fail(string.Join('\n', host.Errors().Select(entry => $"{entry.Message}\n{entry.StackTrace}")));
    }
}
