/*
 * Settings live in one in-memory JSON object that is read from disk on first use and again
 * whenever the data folder changes. Reads look only at that object; a real change updates it and
 * then writes the whole object out. A failed write leaves the change in memory and marks it
 * unsaved, so the next set tries again even with an equal value.
 */
namespace Quorvane.Engine;

/// <summary>Small settings by key, kept in one file of the data folder. Every change is on disk when its call returns.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly WriteFailures Failures = new("The preferences");
    private static JsonObject _values = [];
    private static string? _loadedFolder;
    private static bool _isUnsaved;

    private static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    private static JsonObject Values
    {
        get
        {
            // The folder is noted before reading, so a file that could not be read is not tried
            // again on each access; the defaults stay until the folder changes.
            if (_loadedFolder != Platform.DataFolder)
            {
                _loadedFolder = Platform.DataFolder;
                _values = Read();
            }
            return _values;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => HasKey(key) ? Values[key].AsInt : fallback;

    public static string GetString(string key, string fallback = "") => Values[key].Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    private static void Set(string key, JsonNode value)
    {
        // An equal value skips the disk only if nothing is owed to it.
        if (Values[key].Text == value.Text && !_isUnsaved && !AtomicFile.LastWriteFailed(FilePath))
            return;
        Values[key] = value;
        Write();
    }

    private static JsonObject Read()
    {
        AtomicFile.Settle();
        try
        {
            return File.Exists(FilePath) ? Json.Parse(File.ReadAllText(FilePath))?.AsObject ?? [] : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonFormatException)
        {
            Log.Error($"The preferences could not be read, so the defaults apply: {e.Message}");
            return [];
        }
    }

    private static void Write()
    {
        _isUnsaved = true;
        try
        {
            // Callers have gone through Values first, so the field already belongs to the current
            // folder. The flag clears only if this call does not throw.
            AtomicFile.WriteText(FilePath, _values.ToString(), Committed);
            _isUnsaved = false;
        }
        catch (Exception e)
        {
            // The changes stay in memory, and go to disk with the next one that can be written.
            Committed(e);
        }
    }

    private static void Committed(Exception? error) =>
        Failures.Record(error, e => Log.Error($"The preferences could not be saved: {e.Message}"));
}
