namespace Quorvane.Engine;

/// <summary>
/// One writer's run of failed writes. A full or read-only disk fails every write, so only the first failure of a run is
/// worth a log line; the first success after it ends the run and says how many writes were lost. Any thread may use it.
/// </summary>
public sealed class WriteFailures(string writer)
{
    private int _count;

    /// <returns>Whether this failure begins a run, and so is for the caller to log.</returns>
    public bool Add() => Interlocked.Increment(ref _count) == 1;

    public void Succeeded()
    {
        if (Interlocked.Exchange(ref _count, 0) is var failed and > 0)
            Log.Info($"{writer} can be written again, after {failed} failed writes.");
    }

    /// <summary>Counts how a write went: null for success, or its error, which goes to the log if it begins a run.</summary>
    public void Record(Exception? error, Action<Exception> log)
    {
        if (error is null)
            Succeeded();
        else if (Add())
            log(error);
    }
}
