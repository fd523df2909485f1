using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnholt.Playtest;

/// <summary>What a run has found so far. It is all that one launch of the game hands to the next.</summary>
public sealed class Report
{
    public int Launch { get; set; }
    public bool WantsRestart { get; set; }

    /// <summary>Whether the launches from the next on are development builds, whatever the options say.</summary>
    public bool Development { get; set; }

    public DateTime? WallClock { get; set; }
    public int Errors { get; set; }
    public double GameSeconds { get; set; }
    public string? Failure { get; set; }
    public Dictionary<string, double> Figures { get; init; } = [];
    public Dictionary<string, string> Notes { get; init; } = [];

    public bool Ok => Errors == 0 && Failure is null;

    public static Report Load(string path) =>
        JsonSerializer.Deserialize<Report>(File.ReadAllText(path)) ?? throw new InvalidDataException(path);

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this));

    /// <summary>The last line of the tool's output.</summary>
    public string Summary(string scenario, double wallSeconds)
    {
        var line = new Dictionary<string, object>
        {
            ["scenario"] = scenario,
            ["ok"] = Ok,
            ["errors"] = Errors,
            ["game_seconds"] = Math.Round(GameSeconds, 2),
            ["wall_seconds"] = Math.Round(wallSeconds, 2),
        };
        if (Failure is not null)
            line["failure"] = Failure;
        foreach (var (name, value) in Figures)
            line[name] = Math.Round(value, 3);
        return JsonSerializer.Serialize(
            line,
            new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
    }
}
