namespace Tarnholt.Playtest;

/// <summary>Plays on while no record can be written, and then checks that the next save makes up for it.</summary>
public sealed class FullDiskScenario : Scenario
{
    public override string Summary =>
        "while writing fails the old saves stay and play goes on; afterwards nothing is lost";

    private static string Progress =>
        $"{UserData.Exp} exp, {Sight.Held(ECurrencyType.Meat)} meat, step {OnboardingManager.CurrType}, "
        + $"{EventCollector.GetEventCount(GlobalEventType.Kill)} kills, {AllyManagementManager.CountOfCollectedAlly} allies";

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        if (tester.Launch > 0)
        {
            tester.Expect(Progress == tester.Notes["progress"], $"{tester.Notes["progress"]}, but found {Progress}");
            tester.Quit();
            PlayOverTheLimit(tester);
            return;
        }

        player.PlayUntil(() => AllyManagementManager.CountOfCollectedAlly > 0, limitMinutes: 10);
        tester.Minimise(TimeSpan.Zero);
        var saved = SaveFile.AllIn(Platform.DataFolder);

        // A folder in the place of its draft makes a write fail on every system, and for an administrator too.
        var obstacles = saved.ConvertAll(file =>
            Directory.CreateDirectory(Path.Combine(Platform.DataFolder, file.FileName + ".tmp"))
        );
        var complaints = 0;
        tester.Host.IsExpected = entry => entry.Type == LogType.Error && ++complaints > 0;
        player.PlayUntil(() => AllyManagementManager.CountOfCollectedAlly > 1, limitMinutes: 15);
        player.ProvePlayable();
        tester.Minimise(TimeSpan.Zero);
        tester.Figures["failed_writes"] = complaints;
        tester.Expect(complaints > 0, "the failures in the log");
        tester.Expect(!saved.Except(SaveFile.AllIn(Platform.DataFolder)).Any(), "the old saves to stay");

        obstacles.ForEach(obstacle => obstacle.Delete());
        tester.Host.IsExpected = null;
        tester.Notes["progress"] = Progress;
        tester.Restart();
    }

    /// <summary>
    /// Plays the real program where no file may grow past a few kilobytes: the log fills at once, and the larger records
    /// and the analytics journal cannot be written. It must play on, keep the old records, and end as usual.
    /// </summary>
    private static void PlayOverTheLimit(Tester tester)
    {
        const int LimitKilobytes = 4;
        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "limited")).FullName;
        var saved = SaveFile.AllIn(Platform.DataFolder);
        SaveFile.Restore(folder, saved);
        tester.Expect(saved.Any(file => file.Content.Length > LimitKilobytes << 10), "a record above the limit");

        using var game = new RealGame(tester, folder, LimitKilobytes);
        game.WaitForPlay(tester);
        game.Terminate();
        var exitCode = game.WaitForExit(tester);
        var told = game.Told.Split('\n');
        tester.Figures["over_the_limit_failed_saves"] = told.Count(line =>
            line.StartsWith("Error: [FileSaveUtil - Save]")
        );
        tester.Expect(exitCode == 0, $"the program to quit as usual, not with exit code {exitCode}");
        tester.Expect(!game.Exceptions.Any(), $"no exception, but found {string.Join('\n', game.Exceptions)}");
        tester.Expect(told.Any(line => line.StartsWith("Warning: lines are missing from")), "the full log reported");

        var now = SaveFile.AllIn(folder).ToDictionary(file => file.FileName);
        foreach (var old in saved)
            tester.Expect(
                now.TryGetValue(old.FileName, out var record)
                    && (old.Content.Length > LimitKilobytes << 10 ? record == old : record.IsOldOrWhole(old)),
                $"{old.Name} to be old or whole"
            );
        var logs = new DirectoryInfo(Path.Combine(folder, "logs")).GetFiles();
        tester.Expect(logs.All(log => log.Length <= LimitKilobytes << 10), "the files of the log within the limit");
    }
}
