namespace Tarnholt.Desktop;

/// <summary>The folder of saves and logs, held for one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <summary>Creates and locks the folder; null stands for the user's own.</summary>
    public DataFolder(string? path)
    {
        Path = System.IO.Path.GetFullPath(path ?? UsersOwn());
        var lockPath = System.IO.Path.Combine(Path, ".lock");
        try
        {
            Directory.CreateDirectory(Path);
            // An old lock file may be writable in a folder that no longer is.
            var probe = System.IO.Path.Combine(Path, $".probe{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unwritable();
        }

        try
        {
            // The system lets go of this when the process ends, however it ends.
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable();
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Tarnholt is already running on {Path}: close it, or choose another folder with --data-dir."
            );
        }
    }

    public string Path { get; }

    public void Dispose() => _lock.Dispose();

    private StartupException Unwritable() =>
        new($"Cannot write to {Path}: make it writable, or choose another folder with --data-dir.");

    private static string UsersOwn()
    {
        var data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return data.Length > 0
            ? System.IO.Path.Combine(data, "Tarnholt")
            : throw new StartupException("You have no home folder: choose a folder for the saves with --data-dir.");
    }
}
