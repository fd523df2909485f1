using System.Text;

namespace Quorvane.Engine;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private static readonly Dictionary<string, Task> _draftsInUse = [];
    private static readonly WriteFailures Failures = new("The files committed in the background");
    private static Task _lastCommit = Task.CompletedTask;

    /// <summary>
    /// Whether a write returns once its draft is written, leaving the wait for the disk to another thread. Files are
    /// still replaced in the order of writing. Whoever reads one, or ends the program, calls <see cref="Settle"/> first.
    /// </summary>
    public static bool CommitsInBackground { get; set; }

    /// <summary>Writes UTF-8 without a byte-order mark. Throws what the file system throws.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = FreeDraftOf(path);
        try
        {
            File.WriteAllBytes(draft, bytes);
        }
        catch
        {
            Discard(draft);
            throw;
        }

        if (CommitsInBackground)
            _draftsInUse[draft] = _lastCommit = _lastCommit.ContinueWith(_ => CommitOrLog(draft, path));
        else
            Commit(draft, path);
    }

    /// <summary>Waits until every file written so far has taken its place.</summary>
    public static void Settle() => _lastCommit.Wait();

    private static string FreeDraftOf(string path)
    {
        var draft = path + ".tmp";
        for (var number = 2; _draftsInUse.GetValueOrDefault(draft) is { IsCompleted: false }; number++)
            draft = $"{path}.{number}.tmp";
        return draft;
    }

    private static void Commit(string draft, string path)
    {
        try
        {
            // Without this, a power cut can keep the rename and lose the content.
            using (var file = File.Open(draft, FileMode.Open, FileAccess.Write))
                file.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            Discard(draft);
        }
    }

    private static void CommitOrLog(string draft, string path)
    {
        try
        {
            Commit(draft, path);
            Failures.Succeeded();
        }
        catch (Exception e)
        {
            // Thrown on, it would fault every later wait for the disk, and the program could not end.
            if (Failures.Add())
                Log.Error($"{path} could not be replaced, so it keeps its old content: {e.Message}");
        }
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
