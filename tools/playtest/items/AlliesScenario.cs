namespace Tarnholt.Playtest;

/// <summary>A biting ally and a guarding one in the field: they follow, join a fight, bite, and grow.</summary>
public sealed class AlliesScenario : Scenario
{
    private const int Biter = 303;
    private const int Guard = 502;

    public override string Summary =>
        "with --dev: a Bite ally and a health ally join the team, follow, fight, bite and grow";

    private static IAllySlotInst Slot(int order) => Roster.Slot(order);

    private static IAllyInst Ally(int id) => Roster.Ally(id);

    private static AllyUnit Unit(int id) =>
        Sight.All<AllyUnit>().SingleOrDefault(unit => unit.IsRunning && unit.ID == id)
        ?? throw new ScenarioFailure($"ally {id} is not in the field");

    public override void Play(Tester tester)
    {
        Cheats.Require(tester);
        var player = Autoplayer.Boot(tester);
        player.PlayUntil(() => AllyOnboardingManager.IsComplete(19), limitMinutes: 10);
        var cheats = new Cheats(tester, player.Screens);
        cheats.Press(panel => panel.BTN_Gem);
        cheats.Press(panel => panel.BTN_Gacha);
        tester.Expect(
            Ally(Biter).IsCollected && Ally(Guard).IsCollected,
            "a thousand eggs to bring the biter and the guard"
        );

        JoinTeam(tester, player);
        Follow(tester, player);
        Fight(tester, player);
        Grow(tester, player, cheats);
    }

    private static void JoinTeam(Tester tester, Autoplayer player)
    {
        var view = Sight.One<AllyManagementView>();
        var cave =
            player.Sight.Nearest(player.Sight.Caves.Where(cave => cave.Object.ActiveSelf))
            ?? throw tester.Failure("no cave");
        player.Legs.Enter(cave, () => view.IsShow);
        tester.Run(1.2);
        var team = new TeamScreen(player.Screens, tester);
        team.Unlock(Slot(2));
        team.Unlock(Slot(3));
        var before = player.Sight.Player.GetCurrHPData();
        team.Equip(Ally(Biter), replacing: null);
        team.Equip(Ally(Guard), replacing: null);
        var after = player.Sight.Player.GetCurrHPData();
        tester.Expect(
            after.MaxHP > before.MaxHP && after.CurrHP == after.MaxHP,
            "the guard to raise health and fill it"
        );
        player.Screens.Press(Sight.One<AllyManagementCanvas>().BTN_Close);
        player.Screens.Clear();
    }

    private static void Follow(Tester tester, Autoplayer player)
    {
        var home = player.Sight.Bases[0];
        var far = home.Transform.Position + new Vector3(0, 0, -12);
        player.Legs.WalkTo("a walk behind home", () => far, reach: 1);
        player.Legs.WalkTo(home, reach: 2);
        tester.Run(3);
        foreach (var id in new[] { Biter, Guard })
            tester.Expect(
                player.Sight.DistanceTo(Unit(id)) < 6,
                $"ally {id} to follow, not to stay {player.Sight.DistanceTo(Unit(id)):0.0} away"
            );
        tester.Shot("1-following");
    }

    /// <summary>Walks into fights until the biter has joined one and bitten in it.</summary>
    private static void Fight(Tester tester, Autoplayer player)
    {
        var sight = player.Sight;
        var biter = Unit(Biter);
        var preys = sight
            .Enemies.Where(enemy => !enemy.IsDie && enemy.Rarity != EEnemyRarityType.Champion && Sight.IsOpen(enemy))
            .Where(enemy => sight.DistanceTo(enemy) < 60 && player.Hunter.IsSafeAround(enemy))
            .OrderByDescending(enemy => enemy.StatData?.MaxHP ?? 0)
            .Take(15)
            .ToList();
        foreach (var prey in preys.Where(prey => !prey.IsDie))
        {
            player.Legs.WalkTo(prey, done: () => biter.Target is not null);
            if (!tester.Host.RunUntil(() => biter.Target is not null, 5))
                continue;
            tester.Shot("2-fighting");
            if (WatchBite(tester, player, biter))
                return;
        }
        throw tester.Failure("fifteen fights went by without a bite while hurt");
    }

    /// <summary>Waits for a bite, and compares its number and the player's gain in health with the ally's damage.</summary>
    private static bool WatchBite(Tester tester, Autoplayer player, AllyUnit biter)
    {
        var shown = new Dictionary<DamageText, string>();
        var gains = new List<(int Gain, List<int> Numbers)>();
        var health = player.Sight.Player.GetCurrHPData().CurrHP;
        void Changed(HPData hp)
        {
            if (hp.CurrHP > health)
                gains.Add((hp.CurrHP - health, []));
            health = hp.CurrHP;
        }
        player.Sight.Player.OnChangedHPEvent += Changed;
        var deadline = tester.Host.RealTime + 20;
        while (
            biter.Target is not null && tester.Host.RealTime < deadline && !gains.Exists(gain => gain.Numbers.Count > 0)
        )
        {
            var gainsBefore = gains.Count;
            tester.Step();
            var fresh = Screens
                .Shown<DamageText>()
                .Where(text => text.IsRunning && shown.GetValueOrDefault(text) != text.TMP_Damage.Text)
                .ToList();
            foreach (var text in fresh)
                shown[text] = text.TMP_Damage.Text;
            if (gains.Count > gainsBefore)
                gains[^1].Numbers.AddRange(fresh.Select(text => int.TryParse(text.TMP_Damage.Text, out var n) ? n : 0));
        }
        player.Sight.Player.OnChangedHPEvent -= Changed;
        if (!gains.Exists(IsBite))
            return false;

        var bite = gains.First(IsBite);
        var number = bite.Numbers.First(n => HealOf(n) == bite.Gain);
        tester.Figures["bite_damage"] = number;
        tester.Figures["bite_heal"] = bite.Gain;
        tester.Figures["biter_attack"] = Ally(Biter).AtkDmg;
        tester.Expect(number == 2 * Ally(Biter).AtkDmg, $"a bite of twice {Ally(Biter).AtkDmg}, not {number}");
        return true;
    }

    // A bite heals the player by a quarter of its damage, rounded up.
    private static int HealOf(int damage) => (int)Math.Ceiling(damage * 0.25);

    private static bool IsBite((int Gain, List<int> Numbers) gain) => gain.Numbers.Exists(n => HealOf(n) == gain.Gain);

    private static void Grow(Tester tester, Autoplayer player, Cheats cheats)
    {
        var scales = new List<float>();
        for (var level = UserData.Level; level <= 3; level++)
        {
            player.Screens.Clear();
            tester.Expect(UserData.Level == level, $"level {level}");
            scales.Add(
                Unit(Biter).Get<AllyUnitModel>()?.Transform.LocalScale.X
                    ?? Unit(Biter).Object.GetAllInChildren<AllyUnitModel>()[0].Transform.LocalScale.X
            );
            if (level < 3)
                cheats.Press(panel => panel.BTN_ExpPercent, times: 5);
        }
        tester.Figures["scale_by_level"] = scales[^1];
        tester.Expect(scales.SequenceEqual([1f, 1.5f, 2f]), $"x1, x1.5, x2, not {string.Join(", ", scales)}");
        tester.Shot("3-grown");
    }
}
