namespace Tarnholt.Common;

/// <summary>Reads and writes the game's save records, whose file names and contents are both encoded.</summary>
internal static class SaveRecord
{
    public static string ReadText(string fileName) =>
        FileSaveUtil.Load(fileName, useEncodeFileName: true, useEncodeData: true);

    /// <summary>Reads a JSON record, logging the owner's line when it is missing or does not parse.</summary>
    public static bool TryRead(
        string fileName,
        string whenMissing,
        string whenUnreadable,
        [NotNullWhen(true)] out JsonNode? record
    )
    {
        var text = ReadText(fileName);
        if (Json.TryParse(text, out record))
            return true;

        Log.Info(text.IsNullOrEmpty() ? whenMissing : whenUnreadable);
        return false;
    }

    public static bool WriteText(string fileName, string text) =>
        FileSaveUtil.Save(fileName, text, useEncodeFileName: true, useEncodeData: true);

    public static bool Write(string fileName, JsonNode record) => WriteText(fileName, record.ToString());

    /// <inheritdoc cref="FileSaveUtil.LastSaveFailed"/>
    public static bool LastWriteFailed(string fileName) =>
        FileSaveUtil.LastSaveFailed(fileName, useEncodeFileName: true);

    /// <summary>Reads an enumeration value that was saved by name; a number is no name.</summary>
    public static bool TryParseName<T>(string? name, out T value)
        where T : struct, Enum => Enum.TryParse(name, out value) && Enum.IsDefined(typeof(T), name);
}
