using System.Text;
using System.Text.Json;

namespace Tarnholt.Playtest;

/// <summary>One record in a data folder, as it is on disk.</summary>
internal sealed record SaveFile(string FileName, string Content)
{
    /// <summary>The name that the game knows the record by.</summary>
    public string Name => Decode(FileName) ?? FileName;

    /// <summary>The record as the game reads it.</summary>
    public string Text => Decode(Content) ?? Content;

    public static List<SaveFile> AllIn(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFiles()
                .Where(file => !file.Name.StartsWith('.') && file.Extension != ".tmp")
                .Select(file => new SaveFile(file.Name, File.ReadAllText(file.FullName)))
                .OrderBy(file => file.Name, StringComparer.Ordinal),
        ];

    /// <summary>Makes the folder hold these records and no others.</summary>
    public static void Restore(string folder, IEnumerable<SaveFile> files)
    {
        foreach (var file in AllIn(folder))
            File.Delete(Path.Combine(folder, file.FileName));
        foreach (var file in files)
            File.WriteAllText(Path.Combine(folder, file.FileName), file.Content);
    }

    /// <summary>Another text in the same encoding.</summary>
    public SaveFile Saying(string text) =>
        this with
        {
            Content = Decode(Content) is null ? text : Quorvane.Core.ExtensionMethod.EncodeToBase64(text),
        };

    /// <summary>Whether the record is as it was, or else a whole JSON text: what a write that was cut short cannot leave.</summary>
    public bool IsOldOrWhole(SaveFile old)
    {
        try
        {
            if (this != old)
                JsonDocument.Parse(Text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A short plain text can be valid Base64 by chance, but hardly of ASCII in UTF-16.
    private static string? Decode(string encoded)
    {
        var bytes = new byte[encoded.Length];
        return Convert.TryFromBase64String(encoded, bytes, out var length) && length >= 2 && bytes[1] == 0
            ? Encoding.Unicode.GetString(bytes, 0, length)
            : null;
    }
}
