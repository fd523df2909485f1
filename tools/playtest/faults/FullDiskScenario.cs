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
}
