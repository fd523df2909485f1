namespace Tarnholt.Playtest;

/// <summary>The whole game, without a video or a paid product, with a timeline of its milestones.</summary>
public sealed class CampaignScenario : Scenario
{
    public override string Summary => "from an empty data folder to level 6, tier 5 and eight stones";

    private static int Tier => TierDataModel.GetCurrTierLevel();

    private static (string Name, int Count)[] Milestones =>
        [
            ("first kill", Math.Min(1, EventCollector.GetEventCount(GlobalEventType.Kill))),
            ("level", UserData.Level),
            ("tier", Tier),
            ("stones", Sight.Stones),
            ("allies", AllyManagementManager.CountOfCollectedAlly),
        ];

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        tester.Figures["deaths"] = 0;
        while (UserData.Level < 6 || Tier < 5 || Sight.Stones < 8)
        {
            var before = Milestones;
            player.PlayUntil(() => !Milestones.SequenceEqual(before), limitMinutes: 45, "the next milestone");
            foreach (var (name, count) in Milestones.Except(before))
            {
                Console.WriteLine($"{TimeSpan.FromSeconds(Clock.Time):h\\:mm\\:ss}  {name} {count}");
                tester.Shot($"{name.Replace(' ', '-')}-{count}");
            }
        }

        foreach (var (name, count) in Milestones.Skip(1))
            tester.Figures[name] = count;
    }
}
