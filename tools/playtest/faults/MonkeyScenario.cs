namespace Tarnholt.Playtest;

/// <summary>Half an hour of abuse in several launches, after each of which the game must still be playable.</summary>
public sealed class MonkeyScenario : Scenario
{
    private const double Minutes = 30;
    private const string Done = "monkey_minutes";

    public override string Summary =>
        "random presses, pauses, restarts and clock jumps; seeds 1 to 6 start at those levels";

    public override void Play(Tester tester)
    {
        var dice = new Random(tester.Host.Seed);
        var player = Autoplayer.Boot(tester);
        if (tester.Launch == 0)
            player.PlayUntil(() => UserData.Level > (tester.Options.Seed - 1) % 6, limitMinutes: 240);
        var monkey = new Monkey(tester, player.Sight, dice);

        var (before, start) = (tester.Figures.GetValueOrDefault(Done), tester.Host.RealTime);
        var minutes = Math.Min(Minutes - before, 1 + dice.NextDouble() * 6);
        while (tester.Host.RealTime - start < minutes * 60)
            monkey.Act();
        var isLast = minutes == Minutes - before;
        tester.Figures[Done] = before + minutes;

        // Half of the launches end in the middle of whatever the monkey had started.
        if (isLast || dice.Next(2) == 0)
            player.ProvePlayable();
        tester.Figures["level"] = UserData.Level;
        if (!isLast)
            tester.Restart(dice.Next(4) == 0 ? -monkey.AnyAbsence : monkey.AnyAbsence, saves: dice.Next(3) > 0);
    }
}
