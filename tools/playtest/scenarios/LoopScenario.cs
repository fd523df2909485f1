/*
 * Takes the autoplayer through one full round of play, then compares the progress before and after
 * a restart. The first launch banks meat, dies, reaches level 2 and stores its progress as text in
 * the tester's notes. The next launch builds the same text afresh and expects it to be equal.
 */
namespace Tarnholt.Playtest;

/// <summary>The main road: what a player does over and over, and that a restart keeps what came of it.</summary>
public sealed class LoopScenario : Scenario
{
    public override string Summary => "walk, kill, pick up, bank, die, revive, level up, quit, and find it all again";

    /// <summary>
    /// One text serves as both record and comparison, so a value added here is checked across the
    /// restart without further code.
    /// </summary>
    private static string Progress =>
        $"level {UserData.Level}, {UserData.Exp} exp, {UserData.MeatAbsorbed} carried, {Sight.Held(ECurrencyType.Meat)} banked, "
        + $"power {AbilityDataModel.GetLevel(EAbilityCategory.Main, EAbilityType.Power)}, {AllyManagementManager.CountOfCollectedAlly} allies";

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        if (tester.Launch > 0)
        {
            tester.Expect(Progress == tester.Notes["progress"], $"{tester.Notes["progress"]}, but found {Progress}");
            tester.Expect(!Sight.All<Zone>().Single(zone => zone.ID == 2).IsLock, "zone 2 to be open still");
            player.Screens.Clear();
            tester.Shot("5-restarted");
            return;
        }

        player.PlayUntil(() => UserData.MeatAbsorbed > 0, limitMinutes: 2);
        tester.Shot("1-first-meat");
        BankCargo(tester, player);
        DieAndRevive(tester, player);

        // Meat must be in hand as well, so that the restart has a carried amount above zero to
        // keep.
        player.PlayUntil(() => UserData.Level == 2 && UserData.MeatAbsorbed > 0, limitMinutes: 25);
        tester.Shot("4-level-2");
        tester.Notes["progress"] = Progress;
        tester.Restart(TimeSpan.FromMinutes(1));
    }

    private static void BankCargo(Tester tester, Autoplayer player)
    {
        // Both are read before banking changes them. With 12 carried and 30 banked, at least 42
        // must be in the bank afterwards.
        var (carried, before) = (UserData.MeatAbsorbed, Sight.Held(ECurrencyType.Meat));
        player.Bank();
        tester.Expect(
            UserData.MeatAbsorbed == 0 && Sight.Held(ECurrencyType.Meat) >= before + carried,
            "the cargo in the bank"
        );
        tester.Shot("2-banked");
    }

    private static void DieAndRevive(Tester tester, Autoplayer player)
    {
        var sight = player.Sight;
        // Something must be carried before the death, or the check for lost meat would pass
        // without proving anything.
        player.PlayUntil(() => UserData.MeatAbsorbed > 0, limitMinutes: 2);
        var champion = sight.NearestChampion ?? throw tester.Failure("there is no champion");
        player.Hunter.Fight(champion, fleesBelow: 0);
        tester.Expect(
            sight.State == GameManagerStateType.Fail && UserData.MeatAbsorbed == 0,
            "to die and lose the meat"
        );
        tester.Run(1.2);
        tester.Shot("3-dead");

        player.Screens.Clear();
        tester.Expect(sight.Health == 1 && sight.DistanceTo(sight.Bases[0]) < 12, "to be whole again, at home");
    }
}
