using System.Diagnostics;

namespace Tarnholt.Playtest;

/// <summary>The manual clock of a scenario, which counts and prints errors and can show its frames in a window.</summary>
public sealed class PlaytestHost(PlaytestOptions options, Report report, Display? display) : HeadlessHost
{
    private readonly FramePacer _pacer = new();
    private readonly HashSet<string> _printed = [];

    /// <summary>Picks the errors that a scenario provokes on purpose; they do not count against it.</summary>
    public Predicate<LogEntry>? IsExpected { get; set; }

    /// <summary>Whether frames in a window keep to real time; a benchmark turns this off.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>Whether frames are shown in the window, if there is one.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Raised for every line that the game logs.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised after each frame with what it cost: milliseconds, and bytes allocated.</summary>
    public event Action<double, long>? Stepped;

    public override void Step(double seconds = FrameSeconds)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        base.Step(seconds);
        Stepped?.Invoke(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
    }

    public override void WriteLog(LogEntry entry)
    {
        Logged?.Invoke(entry);
        var isError = entry.Type >= LogType.Error && IsExpected?.Invoke(entry) != true;
        if (isError)
            report.Errors++;
        if (options.PrintsLog || (isError && _printed.Add(entry.Message + entry.StackTrace)))
            Console.Error.WriteLine($"[{RealTime:0.00} s] {entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
    }

    public override void Draw()
    {
        if (!options.Window || !Draws || display is null)
            return;
        display.Draw();
        if (IsPaced)
            _pacer.Next(Platform.TargetFrameRate);
        display.PumpEvents();
        if (display.IsClosed)
            throw new ScenarioFailure("The window was closed.");
    }
}
