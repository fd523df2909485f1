using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Engine;

/// <summary>How grave a log line is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogType Type);

/// <summary>The engine's log. Any thread may write; the host and the hook hear of it on the main thread.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogEntry> FromOtherThreads = [];
    private static bool _isInHook;

    /// <summary>Lines less grave than this are dropped.</summary>
    public static LogType Filter { get; set; }

    /// <summary>Raised for each line that passes the filter, except for lines that its own handlers write.</summary>
    public static event Action<LogEntry>? Received;

    /// <summary>Whether a line of this kind would be kept; a line that is costly to build can be skipped.</summary>
    public static bool Writes(LogType type) => type >= Filter;

    public static void Info(string message) => Write(LogType.Info, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception exception) =>
        Deliver(
            new LogEntry(
                $"{exception.GetType().Name}: {exception.Message}",
                exception.StackTrace ?? "",
                LogType.Exception
            )
        );

    public static void Write(LogType type, string message)
    {
        if (Writes(type))
            Deliver(new LogEntry(message, type >= LogType.Error ? new StackTrace(1).ToString() : "", type));
    }

    internal static void DeliverQueued()
    {
        while (FromOtherThreads.TryDequeue(out var entry))
            Deliver(entry);
    }

    internal static void Reset()
    {
        Filter = LogType.Info;
        Received = null;
        FromOtherThreads.Clear();
    }

    private static void Deliver(LogEntry entry)
    {
        if (!GameLoop.IsMainThread)
        {
            FromOtherThreads.Enqueue(entry);
            return;
        }
        GameLoop.Host.WriteLog(entry);
        if (_isInHook || Received is not { } hook)
            return;
        _isInHook = true;
        Guard.Run(hook, entry);
        _isInHook = false;
    }
}
