using System.Text.Json;

namespace Tarnholt.Tests.Services;

/// <summary>Ways to drive the stand-ins of a running game and to read what they were sent.</summary>
internal static class ServiceProbes
{
    public static LocalMediation Mediation => (LocalMediation)ExternalServices.Mediation;

    /// <summary>Starts a new installation and plays from the moment that its first ads are ready.</summary>
    public static void WithAdsReady(Action<TestGame> play, bool isDev = false) =>
        TestGame.RunBuild(
            isDev,
            "1.0.0",
            game =>
            {
                game.StartApp();
                game.Host.Run(LocalMediation.LoadSeconds + 0.2);
                TakeRecords();
                play(game);
            }
        );

    public static void WaitFor(this TestGame game, Func<bool> condition) => Assert.True(game.Host.RunUntil(condition));

    public static void Configure(this TestGame game, params (string Key, string Value)[] settings) =>
        game.Parse<RemoteConfig>([.. settings.Select(setting => $"key: {setting.Key}, value: '{setting.Value}'")]);

    public static string ReadFile(string name) => File.ReadAllText(Path.Combine(Platform.DataFolder, name));

    /// <summary>Empties the journal into lines of "service kind name key=value ..."; texts are quoted, fractions end in f.</summary>
    public static string[] TakeRecords(string prefix = "")
    {
        var lines = File.ReadAllLines(AnalyticsJournal.FilePath);
        File.WriteAllText(AnalyticsJournal.FilePath, "");
        return lines.Select(Describe).Under(prefix);
    }

    /// <summary>The records that begin with a prefix, without it.</summary>
    public static string[] Under(this IEnumerable<string> records, string prefix) =>
        [.. records.Where(record => record.StartsWith(prefix)).Select(record => record[prefix.Length..])];

    /// <summary>Clicks the button of a screen that has this name or caption, through hit-testing.</summary>
    public static void Click<TScreen>(this TestGame game, string nameOrCaption)
        where TScreen : Component
    {
        var screen = Assert.Single(Scenes.FindAll<TScreen>());
        var button = screen
            .Object.GetAllInChildren<Button>()
            .Single(button =>
                button.Name == nameOrCaption || button.Object.GetInChildren<Label>()?.Text == nameOrCaption
            );
        Input.QueuePointerDown(button.RectTransform.WorldRect.Center);
        Input.QueuePointerUp(button.RectTransform.WorldRect.Center);
        game.Host.Run(0.05);
    }

    private static string Describe(string line)
    {
        var record = JsonElement.Parse(line);
        var parameters = record
            .GetProperty("parameters")
            .EnumerateArray()
            .Select(parameter =>
            {
                var value = parameter.EnumerateObject().Last();
                var text = value.Name switch
                {
                    "text" => $"'{value.Value}'",
                    "float" => $"{value.Value}f",
                    _ => $"{value.Value}",
                };
                return $" {parameter.GetProperty("name")}={text}";
            });
        return $"{record.GetProperty("service")} {record.GetProperty("kind")} {record.GetProperty("name")}{string.Concat(parameters)}";
    }
}
