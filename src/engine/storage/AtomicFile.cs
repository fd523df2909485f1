using System.Collections.Concurrent;
using System.Text;

namespace Quorvane.Engine;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private static readonly Dictionary<string, Task> _draftsInUse = [];

    // For each file whose last write failed, the number of that write.
    private static readonly ConcurrentDictionary<string, long> _failedWrites = [];
    private static readonly WriteFailures Failures = new("The files committed in the background");
    private static Task _lastCommit = Task.CompletedTask;
    private static long _writeCount;

    /// <summary>
    /// Whether a write returns once its draft is written, leaving the wait for the disk to another thread. Files are
    /// still replaced in the order of writing. Whoever reads one, or ends the program, calls <see cref="Settle"/> first.
    /// </summary>
    public static bool CommitsInBackground { get; set; }

    /// <summary>Writes UTF-8 without a byte-order mark. Throws what the file system throws.</summary>
    /// <param name="committed">
    /// Told, on the thread that replaced the file, how that went: null once the file has taken its place, or the error
    /// of a replacement in the background. A write that fails before it returns throws instead. Without it, failures
    /// in the background are logged here.
    /// </param>
    public static void WriteText(string path, string text, Action<Exception?>? committed = null) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), committed);

    /// <inheritdoc cref="WriteText"/>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, Action<Exception?>? committed = null)
    {
        var draft = FreeDraftOf(path);
        var number = ++_writeCount;
        try
        {
            File.WriteAllBytes(draft, bytes);
        }
        catch
        {
            MarkFailed(path, number);
            Discard(draft);
            throw;
        }

        if (CommitsInBackground)
            _draftsInUse[draft] = _lastCommit = _lastCommit.ContinueWith(_ =>
                CommitOrReport(draft, path, number, committed)
            );
        else
        {
            Commit(draft, path, number);
            committed?.Invoke(null);
        }
    }

    /// <summary>
    /// Whether the last write of the file failed, so that it keeps older content: also a write that had returned and
    /// then failed in the background. A replacement still waiting for the disk has not failed yet.
    /// </summary>
    public static bool LastWriteFailed(string path) => _failedWrites.ContainsKey(path);

    /// <summary>Waits until every file written so far has taken its place.</summary>
    public static void Settle() => _lastCommit.Wait();

    private static string FreeDraftOf(string path)
    {
        var draft = path + ".tmp";
        for (var number = 2; _draftsInUse.GetValueOrDefault(draft) is { IsCompleted: false }; number++)
            draft = $"{path}.{number}.tmp";
        return draft;
    }

    private static void Commit(string draft, string path, long number)
    {
        try
        {
            // Without this, a power cut can keep the rename and lose the content.
            using (var file = File.Open(draft, FileMode.Open, FileAccess.Write))
                file.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
            MarkReplaced(path, number);
        }
        catch
        {
            MarkFailed(path, number);
            throw;
        }
        finally
        {
            Discard(draft);
        }
    }

    private static void CommitOrReport(string draft, string path, long number, Action<Exception?>? committed)
    {
        Exception? error = null;
        try
        {
            Commit(draft, path, number);
        }
        catch (Exception e)
        {
            // Thrown on, it would fault every later wait for the disk, and the program could not end.
            error = e;
        }

        if (committed is not null)
            committed(error);
        else
            Failures.Record(
                error,
                e => Log.Error($"{path} could not be replaced, so it keeps its old content: {e.Message}")
            );
    }

    private static void MarkFailed(string path, long number) =>
        _failedWrites.AddOrUpdate(path, number, (_, failed) => Math.Max(failed, number));

    private static void MarkReplaced(string path, long number)
    {
        // A later write whose draft could not even be written has failed, whatever became of this one.
        if (_failedWrites.TryGetValue(path, out var failed) && failed < number)
            _failedWrites.TryRemove(new KeyValuePair<string, long>(path, failed));
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A draft left behind is overwritten by the next write, and is never read.
        }
    }
}
