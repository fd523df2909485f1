namespace Tarnholt.Playtest;

/// <summary>Meat that piles up on the ground and is used again, and a herd that keeps its rhythm when the player is away.</summary>
public sealed class FieldScenario : Scenario
{
    private const int ManyDrops = 20;

    public override string Summary =>
        "more than 20 pieces of meat on the ground and their reuse; a herd's walk, a kill in it, away and back";

    private static List<Item> Meat => [.. Sight.All<Item>().Where(item => item.ItemType == EItemType.Meat)];

    private static List<Item> MeatOnGround => [.. Meat.Where(item => item.IsRunning && item.CanAbsorb)];

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        if (tester.Wants("drops"))
            PileUpDrops(tester, player);
        if (tester.Wants("herd"))
            FollowHerd(tester, player);
    }

    private static void PileUpDrops(Tester tester, Autoplayer player)
    {
        // Once the tutorial has let go, it hunts on until the cargo is full and what falls after stays on the ground.
        player.PlayUntil(() => OnboardingManager.IsPassCurrType(EOnboardingType.Ally_Start), 20);
        player.HuntOnUntil(() => MeatOnGround.Count > ManyDrops, 600);
        var lying = MeatOnGround;
        tester.Figures["meat_on_ground"] = lying.Count;
        tester.Expect(
            lying.Count > ManyDrops,
            $"more than {ManyDrops} pieces of meat on the ground, not {lying.Count}"
        );
        tester.Expect(
            lying.All(item => item.Object.IsActive && item.Object.GetAllInChildren<Renderer>().Any(r => r.IsRunning)),
            "every piece to be seen"
        );
        tester.Shot("1-meat-on-ground");

        CollectAll(tester, player);
        var idle = Meat.Where(item => !item.IsRunning).ToList();
        tester.Expect(idle.Count > ManyDrops, "the collected pieces back in their pool");

        // New pieces may be made only once no idle one is left. Pieces still lying or flying return while the next
        // kill is fought, and the pool hands out the last returned first, so any piece made before the fight counts.
        var before = Meat.ToHashSet();
        var running = before.Where(item => item.IsRunning).ToHashSet();
        var (count, leftIdleWhenGrowing, reused) = (before.Count, 0, 0);
        void Watch(double milliseconds, long bytes)
        {
            var pieces = Meat;
            if (pieces.Count > count)
                leftIdleWhenGrowing = Math.Max(leftIdleWhenGrowing, pieces.Count(item => !item.IsRunning));
            count = pieces.Count;
            foreach (var item in pieces)
            {
                if (!item.IsRunning)
                    running.Remove(item);
                else if (running.Add(item) && before.Contains(item))
                    reused++;
            }
        }
        var prey =
            player.Sight.Nearest(player.Sight.Enemies.Where(enemy => !enemy.IsDie && player.Hunter.IsSafeAround(enemy)))
            ?? throw tester.Failure("there is no prey");
        tester.Host.Stepped += Watch;
        player.Hunter.Fight(prey, fleesBelow: 0.3f);
        tester.Host.Stepped -= Watch;
        tester.Shot("2-meat-again");
        tester.Figures["meat_pieces_reused"] = reused;
        tester.Figures["meat_pieces_made"] = Meat.Count;
        tester.Expect(prey.IsDie && reused > 0, "the kill's meat to be pieces used before");
        tester.Expect(leftIdleWhenGrowing == 0, $"no new piece while {leftIdleWhenGrowing} lay idle");
    }

    /// <summary>Walks over every piece on the ground, banking whenever the cargo is full.</summary>
    private static void CollectAll(Tester tester, Autoplayer player)
    {
        var deadline = tester.Within(300, "could not pick up all the meat in 300 s");
        while (MeatOnGround.MinBy(player.Sight.DistanceTo) is { } next)
        {
            deadline.Round();
            if (!Sight.IsCargoFull)
                player.Legs.WalkTo(next, reach: 0.3f, done: () => !next.IsRunning || !next.CanAbsorb);
            else if (!player.Bank())
                tester.Run(1); // a hatcher that is hatching takes no cargo until its egg is out
        }
        player.Bank();
    }

    private static void FollowHerd(Tester tester, Autoplayer player)
    {
        player.PlayUntil(() => UserData.Level == 2, 25);
        player.Screens.Clear();
        var herd =
            Sight
                .All<EnemySwarm>()
                .Where(swarm => Sight.ZoneAt(swarm.Transform.Position) == Island.Meadow && swarm._enemies.Count > 1)
                .MinBy(swarm => player.Sight.DistanceTo(swarm))
            ?? throw tester.Failure("the meadow has no herd");
        WatchDeparture(tester, herd);
        tester.Shot("3-herd");

        var victim = herd._enemies[0];
        player.Hunter.Fight(victim, fleesBelow: 0);
        tester.Expect(victim.IsDie, "to kill one of the herd");
        var away = player.Sight.Bases.First(home => Sight.ZoneAt(home.Transform.Position).Number == 2);
        player.Legs.WalkTo(away, reach: 3);
        tester.Figures["herd_shown_from_canyon"] = herd.Object.IsActive ? 1 : 0;
        tester.Run((victim.StatData?.GenDelay ?? 0) + 5);

        player.Legs.WalkTo(herd._rootFormation.Name, () => herd._rootFormation.Position, reach: 8);
        tester.Expect(victim is { IsDie: false, IsRunning: true }, "the victim back in the herd");
        tester.Expect(victim.StatData?.HP == victim.StatData?.MaxHP, "the victim whole");
        WatchDeparture(tester, herd);
        tester.Shot("4-herd-again");
    }

    /// <summary>
    /// Times each member's first step in the herd's next walks. A walk ends as soon as one member reaches its place, so
    /// those still waiting to set off stay; a walk to the next point of the path sets most of them off.
    /// </summary>
    private static void WatchDeparture(Tester tester, EnemySwarm herd)
    {
        var most = 0;
        for (var walk = 0; walk < 4 && most < 2; walk++)
        {
            tester.WaitUntil(() => herd.State == EEnemySwarmStateType.Idle, 60, "the herd to stand");
            tester.WaitUntil(
                () => herd.State == EEnemySwarmStateType.Move,
                herd.IdleDuration + 5,
                "the herd to move on"
            );
            var members = herd._enemies.Where(enemy => !enemy.IsDie).ToList();
            var starts = members.ToDictionary(enemy => enemy, enemy => enemy.Transform.Position);
            var left = new Dictionary<EnemyCharacter, double>();
            var began = Clock.Time;
            while (herd.State == EEnemySwarmStateType.Move && Clock.Time - began < 30)
            {
                tester.Step();
                foreach (var enemy in members.Where(enemy => !left.ContainsKey(enemy)))
                {
                    if (Vector3.Distance(enemy.Transform.Position, starts[enemy]) > 0.05f)
                        left[enemy] = Clock.Time - began;
                }
            }
            tester.Expect(
                left.Values.All(seconds => seconds <= 2.1),
                $"the members to leave within 2 s, not after {string.Join(", ", left.Values.Select(s => s.ToString("0.00")))} s"
            );
            if (left.Count > 1)
                tester.Figures["herd_departure_spread_s"] = left.Values.Max() - left.Values.Min();
            most = Math.Max(most, left.Count);
        }
        tester.Figures["herd_most_leaving"] = most;
        tester.Expect(most > 1, "a walk on which more than one member sets off");
    }
}
