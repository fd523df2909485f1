using System.Text.Json;

namespace Tarnholt.Playtest;

/// <summary>Ruins each save file in each way, one launch a case, and compares what comes of it with an unharmed launch.</summary>
public sealed class DamageScenario : Scenario
{
    /// <summary>Stands for every file at once.</summary>
    private const string Everything = "all";

    private const int MostComplaints = 500;
    private const string Saved = "saved";
    private const string Unharmed = "unharmed";
    private const string Findings = "findings";

    /// <summary>By the start of their names: a record, and those that the game works out from it or bounds by it.</summary>
    private static readonly (string Record, string[] Dependents)[] Dependencies =
    [
        ("key_ability", ["value_ability", "PlayerData"]),
        ("value_ability", ["key_ability", "PlayerData"]),
        ("PlayerData", ["Zone_", "KEY_COLLECTED_EVENT", "event_collector"]),
        ("al_col", ["al_sl"]),
        ("OnboardingdData", ["Nest 1"]),
        ("event_collector", ["KEY_COLLECTED_EVENT"]),
        ("key_save_dateTime", ["key_save_regen_data"]),
        // Only for the time stamp: a bought hatcher saves itself at the start, and no full save follows.
        ("GameManagerState_Opening", ["EggHatcher"]),
    ];

    public override string Summary => $"ruins each save in turn; --only takes records (or '{Everything}') and harms";

    public override void Play(Tester tester)
    {
        if (tester.Launch == 0)
        {
            Autoplayer.Boot(tester).PlayUntil(() => UserData.Level >= 3, limitMinutes: 90);
            tester.Restart();
            tester.Notes[Saved] = JsonSerializer.Serialize(SaveFile.AllIn(Platform.DataFolder));
            tester.Notes["time"] = Clock.Now.ToString("O");
            return;
        }

        var saved = Recall(tester, Saved);
        var cases = Cases(tester, saved);
        if (tester.Launch == 1)
        {
            Start(tester, saved);
            tester.Notes[Unharmed] = JsonSerializer.Serialize(SaveFile.AllIn(Platform.DataFolder));
        }
        else
        {
            Try(tester, cases[tester.Launch - 2]);
        }

        tester.Figures["cases"] = tester.Launch - 1;
        if (tester.Launch - 1 < cases.Count)
            tester.Restart(saves: false);
        else if (tester.Notes.TryGetValue(Findings, out var failed))
            throw new ScenarioFailure($"These cases failed:{failed}");
    }

    private static List<SaveFile> Recall(Tester tester, string note) =>
        JsonSerializer.Deserialize<List<SaveFile>>(tester.Notes[note]) ?? [];

    private static List<Case> Cases(Tester tester, List<SaveFile> saved)
    {
        List<string> Chosen(IEnumerable<string> names) =>
            names.Where(tester.Wants).ToList() is { Count: > 0 } named ? named : [.. names];

        var harms = Chosen(Harms.All.Select(harm => harm.Name));
        return
        [
            .. from record in Chosen([Everything, .. saved.Select(file => file.Name)])
            from harm in Harms.All
            where harms.Contains(harm.Name)
            let files = saved.ConvertAll(file => record == Everything || record == file.Name ? harm.Ruin(file) : file)
            where !files.SequenceEqual(saved)
            select new Case(record, harm.Name, files),
        ];
    }

    /// <summary>Starts on the given files, at the same time and with the same luck in every launch, and makes a full save.</summary>
    private static Autoplayer Start(Tester tester, List<SaveFile> files)
    {
        SaveFile.Restore(Platform.DataFolder, files);
        tester.Host.StartDate = DateTime.Parse(tester.Notes["time"]);
        Rng.Seed(tester.Options.Seed);
        var player = Autoplayer.Boot(tester);
        tester.Minimise(TimeSpan.Zero);
        return player;
    }

    private static void Try(Tester tester, Case harmed)
    {
        void Note(string finding)
        {
            Console.Error.WriteLine($"{harmed.Record},{harmed.Harm}: {finding}");
            tester.Notes[Findings] = $"{tester.Notes.GetValueOrDefault(Findings)} {harmed.Record},{harmed.Harm}";
        }

        // The game may complain about a ruined file when it meets it, but it must not throw, nor complain in every frame.
        var complaints = 0;
        tester.Host.IsExpected = entry => entry.Type == LogType.Error && ++complaints <= MostComplaints;
        Console.WriteLine($"{harmed.Record},{harmed.Harm}");
        try
        {
            var player = Start(tester, harmed.Files);

            // A game that plays its opening again makes no full save, and leaves the files as they were.
            var now = SaveFile.AllIn(Platform.DataFolder);
            var untouched = harmed.Files.Intersect(now).Select(file => file.Name);
            foreach (var expected in Recall(tester, Unharmed).Except(now).ExceptBy(untouched, file => file.Name))
            {
                if (!DependsOn(expected.Name, harmed.Record))
                    Note(
                        $"{expected.Name} is {now.Find(file => file.Name == expected.Name)?.Text}, not {expected.Text}"
                    );
            }
            player.ProvePlayable();
        }
        catch (ScenarioFailure failure)
        {
            Note(failure.Message);
        }
    }

    private static bool DependsOn(string name, string record) =>
        record == Everything
        || record == name
        || Dependencies.Any(rule => record.StartsWith(rule.Record) && rule.Dependents.Any(name.StartsWith));

    private sealed record Case(string Record, string Harm, List<SaveFile> Files);
}
