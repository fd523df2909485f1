using System.Text;

namespace Tarnholt.Desktop;

/// <summary>The game's log in the data folder. When it is full it replaces the one before, so two files are the most.</summary>
public sealed class LogFile(string dataFolder, long mostBytes = 1_000_000)
{
    private readonly BoundedFile _file = new(
        Path.Combine(dataFolder, "logs", "game.log"),
        Path.Combine(dataFolder, "logs", "game.old.log"),
        mostBytes
    );
    private bool _isFailing;

    public void Write(DateTime time, LogEntry entry)
    {
        var line = $"{time:yyyy-MM-dd HH:mm:ss.fff} {entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        try
        {
            _file.Append(Encoding.UTF8.GetBytes(line));
            _isFailing = false;
        }
        catch (Exception e)
        {
            // A full disk must not stop the game. The log cannot tell of its own failure, so the terminal does, once a run.
            if (!_isFailing)
                Terminal.Tell($"Warning: lines are missing from {_file.Path}: {e.Message}");
            _isFailing = true;
        }
    }
}
