namespace Tarnholt.Playtest;

/// <summary>Starts the real program on a save, asks it to quit, and kills it in the middle of the save that follows.</summary>
public sealed class KillScenario : Scenario
{
    private const int Kills = 100;

    // Each lane is a real program with its window; more than two would crowd out whoever else uses the machine.
    private const int Lanes = 2;

    public override string Summary => $"kills the real program {Kills} times while it saves; every record stays whole";

    public override void Play(Tester tester)
    {
        Autoplayer.Boot(tester).PlayUntil(() => UserData.Level >= 2, limitMinutes: 30);
        tester.Quit();
        var saved = SaveFile.AllIn(Platform.DataFolder);
        var unfinished = ParallelEnumerable
            .Range(0, Lanes)
            .WithDegreeOfParallelism(Lanes)
            .Sum(lane => KillOverAndOver(tester, saved, lane));
        (tester.Figures["kills"], tester.Figures["kills_that_left_a_draft"]) = (Kills, unfinished);
    }

    /// <returns>How many of the kills left a draft behind.</returns>
    private static int KillOverAndOver(Tester tester, List<SaveFile> saved, int lane)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, $"killed-{lane}")).FullName;
        SaveFile.Restore(folder, saved);
        var dice = new Random(tester.Options.Seed * Lanes + lane);
        var (kills, unfinished) = (0, 0);
        for (var launch = 0; kills < Kills / Lanes; launch++)
        {
            tester.Expect(launch < Kills, "launches to be caught saving");
            var (before, start) = (SaveFile.AllIn(folder), DateTime.UtcNow);

            // A full save writes about three quarters of the records, and each is drafted and then renamed.
            if (RunAndKill(tester, folder, atStep: dice.Next(1, saved.Count * 3 / 2)))
                kills++;
            if (Directory.GetFiles(folder, "*.tmp").Any(draft => File.GetLastWriteTimeUtc(draft) > start))
                unfinished++;

            var after = SaveFile.AllIn(folder).ToDictionary(file => file.FileName);
            foreach (var old in before)
                tester.Expect(
                    after.TryGetValue(old.FileName, out var now) && now.IsOldOrWhole(old),
                    $"{old.Name} in {folder} to be whole"
                );
        }
        return unfinished;
    }

    /// <returns>False when the program had finished saving before it could be killed.</returns>
    private static bool RunAndKill(Tester tester, string folder, int atStep)
    {
        using var game = new RealGame(tester, folder);
        game.WaitForPlay(tester);
        tester.Expect(!game.Exceptions.Any(), $"no exception in the log of {folder}");

        using var drafts = new FileSystemWatcher(folder, "*.tmp") { EnableRaisingEvents = true };
        void Count(object sender, FileSystemEventArgs change)
        {
            if (--atStep == 0)
                game.Kill();
        }
        drafts.Changed += Count;
        drafts.Renamed += Count;
        game.Terminate();
        return game.WaitForExit(tester) != 0;
    }
}
