/*
 * Plays one story over four launches, with tester.Launch choosing the chapter: pay part of hatcher
 * 2, finish paying and fill the bought hatchers, check an egg's timer after a short absence, and
 * hatch it after a longer one. Each chapter but the last ends in a restart, so they depend on
 * their order. tester.Notes carries the figures across: "paid" from the first chapter, and "left",
 * "away" and "filled" from the second. Game objects are looked up again after each boot.
 */
namespace Tarnholt.Playtest;

/// <summary>A hatcher paid in part and finished after a restart, and eggs that hatch while the game is closed.</summary>
public sealed class HatchersScenario : Scenario
{
    /// <summary>
    /// The least to pay before walking off; the sum really paid may be higher, so later checks use
    /// the noted one.
    /// </summary>
    private const int PartPayment = 60;

    public override string Summary =>
        "with --dev: half a hatcher through a restart, every hatcher filled, an egg ready offline";

    /// <summary>
    /// Sorted by unlock order, so that index 1 is the second hatcher to unlock, whatever order the
    /// scene gives them in.
    /// </summary>
    private static List<EggHatcher> Hatchers => [.. Sight.All<EggHatcher>().OrderBy(hatcher => hatcher.UnlockOrder)];

    private static EggHatcher Second => Hatchers[1];

    public override void Play(Tester tester)
    {
        Cheats.Require(tester);
        var player = Autoplayer.Boot(tester);
        tester.Whereabouts = null;
        switch (tester.Launch)
        {
            case 0:
                player.PlayUntil(() => AllyOnboardingManager.IsComplete(19), limitMinutes: 10);
                tester.Expect(Second is { IsUnlocked: true, IsPurchased: false }, "hatcher 2 for sale");
                var cheats = new Cheats(tester, player.Screens);

                // Hatcher 2 stands beyond the gate of level 2.
                cheats.Press(panel => panel.BTN_ExpPercent, times: 5);
                player.Screens.Clear();
                tester.Expect(UserData.Level == 2, "level 2");
                cheats.Press(panel => panel.BTN_Meat);
                PayInPart(tester, player);
                tester.Restart(TimeSpan.FromMinutes(1));
                break;
            case 1:
                FinishPaying(tester, player);
                FillEveryHatcher(tester, player);
                tester.Restart(TimeSpan.FromSeconds(double.Parse(tester.Notes["away"])));
                break;
            case 2:
                // The egg goes on while the game is closed and while it starts again.
                var left = double.Parse(tester.Notes["left"]) - double.Parse(tester.Notes["away"]) - Clock.Time;
                // With 300 s noted, 100 s away and the clock at 8 s, about 192 s should be left.
                var timer = Filled(tester)._groundTimer;
                tester.Figures["seconds_left_after_restart"] = timer.CurTime;
                tester.Expect(Math.Abs(timer.CurTime - left) < 2, $"about {left:0} s left, not {timer.CurTime:0}");
                // The label shows whole seconds rounded down: 192.7 s reads 03 : 12. Minutes
                // leaves out full hours, so this form fits times under one hour.
                var shown = TimeSpan.FromSeconds(Math.Floor(timer.CurTime));
                tester.Expect(
                    timer._timerText.Text == $"{shown.Minutes:00} : {shown.Seconds:00}",
                    $"the label to read {shown.Minutes:00} : {shown.Seconds:00}, not {timer._timerText.Text}"
                );
                tester.Shot("4-counting-on");
                // A minute more than the egg still needs, so that it finishes while the game is
                // closed.
                tester.Restart(TimeSpan.FromSeconds(left + 60));
                break;
            default:
                tester.Expect(Filled(tester).IsReadyHatch, "the egg to be ready after the time away");
                HatchOne(tester, player);
                break;
        }
    }

    /// <summary>The hatcher that was filled last before the game closed.</summary>
    private static EggHatcher Filled(Tester tester) =>
        Sight.All<EggHatcher>().Single(hatcher => hatcher.Name == tester.Notes["filled"]);

    /// <summary>
    /// Pays by standing on the spot and stops by walking away, then notes the sum and checks the
    /// saved balance.
    /// </summary>
    private static void PayInPart(Tester tester, Autoplayer player)
    {
        var site = Second._purchasePlace ?? throw tester.Failure("hatcher 2 has no spot");
        player.Legs.WalkTo(site, reach: 0.3f);
        var arrived = Clock.Time;
        tester.WaitUntil(() => site.FinalPaiedCost > 0, 3);
        tester.Figures["paying_starts_s"] = Clock.Time - arrived;
        tester.WaitUntil(() => site.FinalPaiedCost >= PartPayment, 10);
        var home = player.Sight.Bases[0];
        player.Legs.WalkTo(home, reach: 3);
        tester.Run(2);
        // Read only after the walk away and two more seconds, as payment may go on past the
        // threshold until the player has left.
        var paid = site.FinalPaiedCost;
        tester.Figures["paid"] = paid;
        tester.Shot("1-paid-in-part");
        tester.Notes["paid"] = $"{paid}";

        // The game is quit before its file is read. For a price of 200 with 75 paid, the file must
        // hold a remain_cost of 125.
        tester.Quit();
        var file = File.ReadAllText(Path.Combine(Records.Folder, Second.Name));
        tester.Expect(
            file.Contains("\"is_purchased\":\"false\"") && file.Contains($"\"remain_cost\":\"{site.NeedCost - paid}\""),
            $"the plain file {Second.Name} to keep the rest of the price, but it reads {file}"
        );
    }

    /// <summary>
    /// Checks the restored label and fill before any more is paid, then pays the rest and waits for
    /// hatcher 3 to be offered.
    /// </summary>
    private static void FinishPaying(Tester tester, Autoplayer player)
    {
        var site = Second._purchasePlace ?? throw tester.Failure("hatcher 2 has no spot");
        var paid = int.Parse(tester.Notes["paid"]);
        tester.Expect(
            site._remainingCost.Text.EndsWith($"{site.NeedCost - paid}"),
            $"the label to read {site.NeedCost - paid}, not {site._remainingCost.Text}"
        );
        // The cast keeps the division from being done in whole numbers, which would give 0 for any
        // part payment; 75 of 200 expects 0.375.
        tester.Expect(
            Math.Abs(site._costFill.FillAmount - (float)paid / site.NeedCost) < 0.01f,
            $"the fill at {paid} of {site.NeedCost}, not {site._costFill.FillAmount}"
        );
        new Cheats(tester, player.Screens).Press(panel => panel.BTN_Meat);
        // Stops 4 short of the spot for the picture, before the next walk goes on to it and pays.
        player.Legs.WalkTo(site, reach: 4);
        tester.Shot("2-after-restart");
        player.Legs.WalkTo(site, reach: 0.3f, done: () => site.IsPurchased);
        tester.WaitUntil(() => Second.IsPurchased, 20);
        var third = Hatchers[2];
        // A spot that is still null counts as not shown, so the wait goes on.
        tester.WaitUntil(
            () => third.IsUnlocked && third._purchasePlace?.Object.IsActive == true,
            10,
            "hatcher 3's spot to show"
        );
        tester.Run(3);
        tester.Shot("3-bought");
    }

    private static void FillEveryHatcher(Tester tester, Autoplayer player)
    {
        var sight = player.Sight;
        EggHatcher? last = null;

        // A death on the way loses the egg, so the errand is run until every hatcher has one.
        for (var trip = 0; trip < 6 && Hatchers.Find(h => h.IsPurchased && !h.IsHatching) is { } hatcher; trip++)
        {
            player.Screens.Clear();
            // Takes the nearest offering nest with safe surroundings, and falls back on the
            // nearest offering one when none is safe.
            var nest =
                sight.Nearest(sight.Nests.Where(nest => nest.IsOffering && player.Hunter.IsSafeAround(nest)))
                ?? sight.Nearest(sight.Nests.Where(nest => nest.IsOffering))
                ?? throw tester.Failure("no nest offers an egg");
            // Both errands also end on death, so a lost egg costs one trip of the six and the loop
            // picks the empty hatcher again.
            player.Legs.Enter(nest, () => sight.Player.IsCarry || sight.Player.IsDie);
            player.Legs.Enter(hatcher, () => hatcher.IsHatching || sight.Player.IsDie);

            // The hatcher counts as busy once the egg has landed in it.
            if (tester.Host.RunUntil(() => hatcher._groundTimer.IsEnableTimer, 3))
                last = hatcher;
        }
        tester.Expect(
            Hatchers.Where(hatcher => hatcher.IsPurchased).All(hatcher => hatcher.IsHatching),
            "every bought hatcher busy"
        );
        // With no bought hatcher free to take an egg, the nests should stop calling for attention.
        tester.Expect(sight.Nests.All(nest => !nest._exclamationGO.IsActive), "every nest marker gone");
        tester.Shot("3-all-busy");

        // Null here means that no egg was seen to land during this launch, which leaves no timer
        // to follow.
        var left = (last ?? throw tester.Failure("no egg went in"))._groundTimer.CurTime;
        tester.Notes["left"] = $"{left}";
        // A third of the time left, so the egg is still under way at the next launch: 300 s left
        // gives 100 s away.
        tester.Notes["away"] = $"{Math.Floor(left / 3)}";
        // Filled finds the hatcher again by this name and needs exactly one match.
        tester.Notes["filled"] = last.Name;
    }

    private static void HatchOne(Tester tester, Autoplayer player)
    {
        var hatcher = Filled(tester);
        player.Screens.Clear();
        // Entering with the egg ready sets off the hatching, and the walk is done once the hatcher
        // is empty again.
        player.Legs.Enter(hatcher, () => !hatcher.IsHatching);
        player.Screens.Clear();
        var offering = player.Sight.Nests.Where(nest => nest.IsOffering).ToList();
        // The count is checked too, because All is true for an empty list.
        tester.Expect(
            offering.Count > 0 && offering.All(nest => nest._exclamationGO.IsActive),
            "the nest markers back"
        );
        tester.Shot("5-hatched");
    }
}
