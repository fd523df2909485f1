namespace Tarnholt.Desktop;

/// <summary>The game's log in the data folder. When it is full it replaces the one before, so two files are the most.</summary>
public sealed class LogFile(string dataFolder, long mostBytes = 1_000_000)
{
    private readonly string _path = Path.Combine(dataFolder, "logs", "game.log");

    public void Write(DateTime time, LogEntry entry)
    {
        try
        {
            var file = new FileInfo(_path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length >= mostBytes)
                File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
            var line = $"{time:yyyy-MM-dd HH:mm:ss.fff} {entry.Type}: {entry.Message}\n{entry.StackTrace}";
            File.AppendAllText(_path, line.TrimEnd() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
