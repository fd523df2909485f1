using System.Text.Json;

namespace Tarnholt.Playtest;

/// <summary>Reads what the game has left in its data folder, as a player with a file manager would find it.</summary>
internal static class Records
{
    /// <summary>One line of the analytics journal.</summary>
    public sealed record Entry(string Service, string Kind, string Name, Dictionary<string, string> Parameters);

    public static string Folder => Platform.DataFolder;

    /// <summary>The text of a save file whose name is encoded, as it lies on the disk.</summary>
    public static string? Raw(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The text of a save file whose name and content are encoded, decoded.</summary>
    public static string? Decoded(string name) => Raw(name) is { } text ? Decode(text) : null;

    public static string PathOf(string name) => Path.Combine(Folder, Encode(name));

    /// <summary>The game's encoding of save files and their names.</summary>
    public static string Encode(string text) => Quorvane.Core.ExtensionMethod.EncodeToBase64(text);

    public static string Decode(string text) => Quorvane.Core.ExtensionMethod.DecodeFromBase64(text);

    /// <summary>Every record of the analytics journal, oldest first.</summary>
    public static List<Entry> Journal()
    {
        if (!File.Exists(Quorvane.AnalyticsJournal.FilePath))
            return [];
        return [.. File.ReadAllLines(Quorvane.AnalyticsJournal.FilePath).Where(line => line.Length > 0).Select(Parse)];
    }

    /// <summary>The records sent since the game last started.</summary>
    public static List<Entry> SinceStart() =>
        [.. Journal().AsEnumerable().Reverse().TakeWhile(entry => !IsStart(entry)).Reverse()];

    private static bool IsStart(Entry entry) => entry is { Service: "GameStats", Kind: "start" };

    private static Entry Parse(string line)
    {
        var root = JsonDocument.Parse(line).RootElement;
        var parameters = new Dictionary<string, string>();
        foreach (var parameter in root.GetProperty("parameters").EnumerateArray())
        {
            var value = parameter.EnumerateObject().First(property => property.Name != "name").Value;
            parameters[parameter.GetProperty("name").GetString() ?? ""] = value.ToString();
        }
        return new(
            root.GetProperty("service").GetString() ?? "",
            root.GetProperty("kind").GetString() ?? "",
            root.GetProperty("name").GetString() ?? "",
            parameters
        );
    }
}
