/*
 * Measures once for each level gained until level 6, then over rounds of further play, and judges
 * only those rounds. Measure supplies object count, heap and log size; the last round is held
 * against the first, so growth during the campaign cannot fail the scenario. The censuses between
 * rounds are only printed, as a hint to what is growing.
 */
namespace Tarnholt.Playtest;

/// <summary>Plays the campaign and on past its end, and watches for anything that keeps growing.</summary>
public sealed class EnduranceScenario : Scenario
{
    private const int RoundsAfterTheEnd = 4;
    /// <summary>
    /// A ratio of last to first: with 1000 objects after the first round, 1100 or more after the
    /// last one fails.
    /// </summary>
    private const double MostGrowth = 1.1;

    // The analytics journal and the one before it.
    private const double MostLogMegabytes = 2.1;

    public override string Summary => "memory and scene objects level off over the campaign, and the logs stay small";

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        while (UserData.Level < 6)
        {
            var level = UserData.Level;
            player.PlayUntil(() => UserData.Level > level, limitMinutes: 90);
            Measure(tester);
        }

        var rounds = new List<(int Objects, double Heap, double Logs)>();
        var census = Census.Take();
        while (rounds.Count < RoundsAfterTheEnd)
        {
            // RealTime is in seconds, so a round lasts 15 minutes, well inside the limit of 30.
            var end = tester.Host.RealTime + 15 * 60;
            player.PlayUntil(() => tester.Host.RealTime > end, limitMinutes: 30);
            rounds.Add(Measure(tester));
            var next = Census.Take();
            foreach (var grown in Census.Growth(census, next).Take(12))
                Console.WriteLine($"  {grown}");
            // Each listing then covers one round alone, and a steady leak shows up in all of them.
            census = next;
        }

        var (first, last) = (rounds[0], rounds[^1]);
        (tester.Figures["objects"], tester.Figures["heap_mb"], tester.Figures["logs_mb"]) = last;
        tester.Expect(last.Objects < first.Objects * MostGrowth, "the number of objects to level off");
        tester.Expect(last.Heap < first.Heap * MostGrowth, "the heap to level off");
        tester.Expect(last.Logs < MostLogMegabytes, "the logs to stay small");
    }

    private static (int Objects, double Heap, double Logs) Measure(Tester tester)
    {
        const double Megabyte = 1 << 20;
        tester.Minimise(TimeSpan.Zero);
        // Inactive objects count as well, so hiding things instead of destroying them still shows
        // as growth.
        var objects = Scenes.FindAll<Transform>(includeInactive: true).Count;
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        var logs =
            new DirectoryInfo(Path.Combine(Platform.DataFolder, "logs")).GetFiles().Sum(log => log.Length) / Megabyte;
        Console.WriteLine(
            $"{TimeSpan.FromSeconds(Clock.Time):h\\:mm\\:ss}  level {UserData.Level}: {objects} objects, heap {heap:0.0} MB, logs {logs:0.00} MB"
        );
        return (objects, heap, logs);
    }
}
