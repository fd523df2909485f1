/*
 * Plays to the point where allies are available, gets two of them by cheats and follows them
 * through the field. JoinTeam must come first, as the later steps look the allies up with Unit,
 * which fails if they are not out. Fight and Leash depend on how enemies happen to stand and move,
 * so they try again with other enemies until a fight shows what is needed. Numbers worth comparing
 * between runs go into the tester's figures.
 */
using static Tarnholt.Playtest.Roster;

namespace Tarnholt.Playtest;

/// <summary>A biting ally and a guarding one in the field: they follow, join a fight, bite, and grow.</summary>
public sealed class AlliesScenario : Scenario
{
    private const int Biter = 303;
    private const int Guard = 502;

    public override string Summary =>
        "with --dev: a Bite ally and a health ally join the team, follow, fight, bite and grow";

    /// <summary>
    /// Fails by name when the ally is not running in the field. Two running units with the same id
    /// would also throw, in SingleOrDefault.
    /// </summary>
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
        Leash(tester, player);
    }

    private static void JoinTeam(Tester tester, Autoplayer player)
    {
        var team = TeamScreen.Open(tester, player);
        // Two slots are opened because both allies are equipped side by side, with neither
        // replacing the other.
        team.Unlock(Slot(2));
        team.Unlock(Slot(3));
        // Read before either ally is equipped, so that the rise in maximum health can be told from
        // what the player had already.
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
        // Leads the allies 12 units away from home and back, then gives them 3 s to close up
        // before the distance is measured.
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

    /// <summary>
    /// Lists up to 15 living enemies within 60 units, toughest first, so that the fight lasts long
    /// enough for a bite. Champions and enemies in risky surroundings are left out. The list is a
    /// snapshot, so callers must expect some of them to die before their turn.
    /// </summary>
    private static List<EnemyCharacter> Preys(Autoplayer player, Func<EnemyCharacter, bool> where) =>
        player
            .Sight.Enemies.Where(enemy =>
                !enemy.IsDie && enemy.Rarity != EEnemyRarityType.Champion && Sight.IsOpen(enemy)
            )
            .Where(enemy => player.Sight.DistanceTo(enemy) < 60 && player.Hunter.IsSafeAround(enemy) && where(enemy))
            .OrderByDescending(enemy => enemy.StatData?.MaxHP ?? 0)
            .Take(15)
            .ToList();

    /// <summary>Walks into fights until the biter has joined one and bitten in it.</summary>
    private static void Fight(Tester tester, Autoplayer player)
    {
        var biter = Unit(Biter);
        // This filter runs as the loop reaches each enemy, and so skips those that fell during an
        // earlier fight.
        foreach (var prey in Preys(player, _ => true).Where(prey => !prey.IsDie))
        {
            // The walk ends as soon as the biter has a target, whichever enemy that is. If the
            // player arrives first, the biter gets 5 s more.
            player.Legs.WalkTo(prey, done: () => biter.Target is not null);
            if (!tester.Host.RunUntil(() => biter.Target is not null, 5))
                continue;
            tester.Shot("2-fighting");
            // False means that no bite could be matched in this fight, for instance because the
            // player was at full health and gained nothing. The next enemy is then tried.
            if (WatchBite(tester, player, biter))
                return;
        }
        throw tester.Failure("fifteen fights went by without a bite while hurt");
    }

    /// <summary>
    /// Leaves the biter in one fight and runs to the next, 16 to 21 units on. The player is busy again before its
    /// allies are sent back (2 s after its last blow), so the biter is left behind: it gives its fight up 15 units
    /// from the player, and joins the player's.
    /// </summary>
    private static void Leash(Tester tester, Autoplayer player)
    {
        const float Leash = 15;
        var (sight, biter) = (player.Sight, Unit(Biter));
        // Seeded from the host, so a run with the same seed draws the same numbers.
        var dice = new Random(tester.Host.Seed);
        for (var attempt = 0; attempt < 40; attempt++)
        {
            // The first fight must outlast the player's blows: one of the toughest enemies of the home zone, often its
            // champion.
            player.Screens.Clear();
            // Pairs each of the five toughest enemies with the fights 16 to 21 units from it. The
            // lower bound is beyond the leash of 15, so that going to the second fight has to
            // stretch it. The pairs are built anew on each attempt, because enemies move and die.
            var pairs = sight
                .Enemies.Where(enemy => !enemy.IsDie && Sight.IsOpen(enemy) && IsAtHome(enemy))
                .OrderByDescending(enemy => enemy.StatData?.MaxHP ?? 0)
                .Take(5)
                .Select(first => (First: first, Nexts: FightsAround(sight, first, 16, 21)))
                .Where(pair => pair.Nexts.Count > 0)
                .ToList();
            if (pairs.Count == 0)
                break;
            // The order by health is kept, so this is the toughest enemy that has a second fight
            // in reach. The second is drawn at random, so another attempt need not repeat the same
            // walk.
            var (first, nexts) = pairs[0];
            var next = nexts[dice.Next(nexts.Count)];
            // A target alone is not enough: the biter must be in range, or it would be left on its
            // way and not in a fight.
            player.Legs.WalkTo(first, done: () => biter.Target == first && biter.IsInRange);
            if (!tester.Host.RunUntil(() => biter.Target == first && biter.IsInRange, 5))
                continue;

            // The player calls its allies back when its own target falls, when it dies, and 2 s after its last blow.
            var wasCalledBack = false;
            void CalledBack() => wasCalledBack = true;
            float? gaveUpAt = null;
            // Answers whether the biter has dropped the first enemy and, as a side effect, notes
            // the player's distance the first time it does so. If the enemy has died nothing is
            // noted, since the biter then lost its target for another reason than the leash.
            bool HasLeft()
            {
                if (biter.Target != first && !first.IsDie)
                    gaveUpAt ??= sight.DistanceTo(biter);
                return biter.Target != first;
            }
            // Subscribed for this attempt alone and removed below, so that attempts do not pile up
            // handlers.
            sight.Player.OnTargetDisabledEvent += CalledBack;
            player.Legs.WalkTo(next, done: () => HasLeft() || wasCalledBack);
            tester.Host.RunUntil(() => HasLeft() || wasCalledBack, 5);
            sight.Player.OnTargetDisabledEvent -= CalledBack;
            // Without a distance the biter still holds on, or its enemy fell. After a call back
            // the distance says nothing about the leash. Either way the attempt is dropped and not
            // failed.
            if (gaveUpAt is not { } distance || wasCalledBack)
                continue;
            tester.Figures["leash_units"] = Math.Round(distance, 1);
            // The distance is read once per check, when the player may already have run a little
            // past 15, so up to one unit more is accepted.
            tester.Expect(
                distance is >= Leash and < Leash + 1,
                $"the biter to give up 15 units from the player, not {distance:0.0}"
            );
            tester.WaitUntil(() => sight.DistanceTo(biter) < 6, 10, "the biter to catch up after giving up");
            tester.Shot("5-left-behind");
            return;
        }
        throw tester.Failure("no pair of fights in which the biter was left behind");
    }

    private static bool IsAtHome(EnemyCharacter enemy) => Sight.ZoneAt(enemy.Transform.Position).Number == 1;

    /// <summary>
    /// Living enemies of the home zone in a ring around the first. Champions are left out here,
    /// though the first enemy may be one.
    /// </summary>
    private static List<EnemyCharacter> FightsAround(Sight sight, EnemyCharacter first, float from, float to) =>
        sight
            .Enemies.Where(enemy =>
                enemy is { IsDie: false, Rarity: not EEnemyRarityType.Champion }
                && enemy != first
                && Sight.IsOpen(enemy)
                && IsAtHome(enemy)
                && Vector3.Distance(enemy.Transform.Position, first.Transform.Position) > from
                && Vector3.Distance(enemy.Transform.Position, first.Transform.Position) < to
            )
            .ToList();

    /// <summary>Waits for a bite, and compares its number and the player's gain in health with the ally's damage.</summary>
    private static bool WatchBite(Tester tester, Autoplayer player, AllyUnit biter)
    {
        // The number last seen on each text object. The same object can show another number later,
        // so a text counts as new when its number differs from the one remembered.
        var shown = new Dictionary<DamageText, string>();
        var gains = new List<(int Gain, List<int> Numbers)>();
        var health = player.Sight.Player.GetCurrHPData().CurrHP;
        // Losses move the mark too, so a gain is measured from the health just before it: 50, then
        // 40, then 43 is a gain of 3.
        void Changed(HPData hp)
        {
            if (hp.CurrHP > health)
                gains.Add((hp.CurrHP - health, []));
            health = hp.CurrHP;
        }
        player.Sight.Player.OnChangedHPEvent += Changed;
        var deadline = tester.Host.RealTime + 20;
        // Stops when the biter has no target, after 20 s, or at the first gain that came with
        // numbers, even if that gain proves not to be a bite.
        while (
            biter.Target is not null && tester.Host.RealTime < deadline && !gains.Exists(gain => gain.Numbers.Count > 0)
        )
        {
            // Gain and damage number are taken to belong together when they appear in the same
            // step, so the game is stepped one frame at a time and both are compared before and
            // after.
            var gainsBefore = gains.Count;
            tester.Step();
            var fresh = Screens
                .Shown<DamageText>()
                .Where(text => text.IsRunning && shown.GetValueOrDefault(text) != text.TMP_Damage.Text)
                .ToList();
            foreach (var text in fresh)
                shown[text] = text.TMP_Damage.Text;
            // A text that is no number becomes 0, which heals 0 and so can never match a gain.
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
        // The heal is rounded up, so it fits several damages: a gain of 3 goes with 9 to 12. The
        // damage itself is therefore checked as well, and with an attack of 5 it must be 10.
        tester.Expect(number == 2 * Ally(Biter).AtkDmg, $"a bite of twice {Ally(Biter).AtkDmg}, not {number}");
        return true;
    }

    // A bite heals the player by a quarter of its damage, rounded up.
    private static int HealOf(int damage) => (int)Math.Ceiling(damage * 0.25);

    private static bool IsBite((int Gain, List<int> Numbers) gain) => gain.Numbers.Exists(n => HealOf(n) == gain.Gain);

    /// <summary>
    /// Notes the biter's size at each level and raises the level by cheats in between. It has to
    /// start at level 1, or fewer than three sizes are gathered and the comparison at the end
    /// fails.
    /// </summary>
    private static void Grow(Tester tester, Autoplayer player, Cheats cheats)
    {
        var scales = new List<float>();
        for (var level = UserData.Level; level <= 3; level++)
        {
            player.Screens.Clear();
            tester.Expect(UserData.Level == level, $"level {level}");
            // The model may sit on the unit itself or on a child, so both are tried. The unit is
            // looked up again at each level rather than kept.
            scales.Add(
                Unit(Biter).Get<AllyUnitModel>()?.Transform.LocalScale.X
                    ?? Unit(Biter).Object.GetAllInChildren<AllyUnitModel>()[0].Transform.LocalScale.X
            );
            // Five presses must bring exactly one level, which the check at the top of the next
            // round confirms.
            if (level < 3)
                cheats.Press(panel => panel.BTN_ExpPercent, times: 5);
        }
        tester.Figures["scale_by_level"] = scales[^1];
        tester.Expect(scales.SequenceEqual([1f, 1.5f, 2f]), $"x1, x1.5, x2, not {string.Join(", ", scales)}");
        tester.Shot("4-grown");
    }
}
