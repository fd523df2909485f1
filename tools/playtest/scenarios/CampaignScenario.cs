/*
 * Lets the autoplayer play until level 6, tier 5 and eight stones are all reached, and judges the
 * pace by the game clock. Each round of the loop snapshots the milestones, plays until one
 * differs, then prints and photographs what changed and holds it against its due minute. The
 * longest gap comes from the chronicle, which is fed at each new level and once more at the end.
 * Videos are counted by an event handler.
 */
using Quorvane;
using Quorvane.LaunchOps.Analytics;

namespace Tarnholt.Playtest;

/// <summary>The whole game, without a video or a paid product. It prints a timeline, and fails if the pacing is off.</summary>
public sealed class CampaignScenario : Scenario
{
    private const double ShortestMinutes = 90;
    private const double LongestMinutes = 180;
    private const double LongestGapMinutes = 5;

    /// <summary>
    /// Only the exact pair is looked up: level 2 is due within 12 minutes, while level 3 has no
    /// entry and passes unchecked.
    /// </summary>
    private static readonly Dictionary<(string Name, int Count), double> DueByMinute = new()
    {
        [("first kill", 1)] = 1,
        [("allies", 1)] = 6,
        [("level", 2)] = 12,
    };

    public override string Summary => "from an empty data folder to level 6, tier 5 and eight stones, at a good pace";

    private static int Tier => TierDataModel.GetCurrTierLevel();

    /// <summary>
    /// The first kill must stay at index 0, because Play reads it there to recognise a new game and
    /// skips it when writing the figures. Its count stops at 1, or each later kill would end a
    /// round.
    /// </summary>
    private static (string Name, int Count)[] Milestones =>
        [
            ("first kill", Math.Min(1, EventCollector.GetEventCount(GlobalEventType.Kill))),
            ("level", UserData.Level),
            ("tier", Tier),
            ("stones", Sight.Stones),
            ("allies", AllyManagementManager.CountOfCollectedAlly),
        ];

    // The subscriptions do not count: every game starts with both, so they cannot be bought.
    private static int PaidProducts => AnalyticsHelper.CountOfSendedPurchasedIAPEvent;

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        var chronicle = new Chronicle(player.Sight);
        var isNewGame = Milestones[0].Count == 0;
        tester.Figures["deaths"] = tester.Figures["videos"] = 0;
        ExternalServices.Mediation.Rewarded.Events.Displayed += _ => tester.Figures["videos"]++;
        player.Screens.Clear();
        var start = Clock.Time;
        double Minutes() => (Clock.Time - start) / 60;

        while (UserData.Level < 6 || Tier < 5 || Sight.Stones < 8)
        {
            var before = Milestones;
            player.PlayUntil(() => !Milestones.SequenceEqual(before), limitMinutes: 45, "the next milestone");
            // Except leaves the pairs that are new: going from level 1 to 2 yields only ("level",
            // 2).
            foreach (var (name, count) in Milestones.Except(before))
            {
                Chronicle.Print($"{name} {count}");
                if (name == "level")
                    chronicle.EndChapter();
                tester.Shot($"{name.Replace(' ', '-')}-{count}");
                if (DueByMinute.TryGetValue((name, count), out var due))
                    tester.Expect(Minutes() <= due, $"{name} {count} within {due} minutes of getting control");
            }
        }

        chronicle.EndChapter();
        foreach (var (name, count) in Milestones.Skip(1))
            tester.Figures[name] = count;
        tester.Figures["longest_gap_seconds"] = chronicle.LongestGap;
        tester.Figures["paid_products"] = PaidProducts;

        tester.Expect(tester.Figures["videos"] == 0, "no video");
        tester.Expect(PaidProducts == 0, "no real-money product");
        tester.Expect(
            chronicle.LongestGap <= LongestGapMinutes * 60,
            $"something to buy, hatch or finish every {LongestGapMinutes} minutes"
        );
        // A data folder that already holds a kill is exempt, since its total time says nothing
        // about a whole game.
        tester.Expect(
            !isNewGame || Minutes() is >= ShortestMinutes and <= LongestMinutes,
            $"the end after {ShortestMinutes} to {LongestMinutes} minutes"
        );
    }
}
