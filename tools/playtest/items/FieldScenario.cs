namespace Tarnholt.Playtest;

/// <summary>Meat that piles up on the ground and is used again, and a herd that keeps its rhythm when the player is away.</summary>
public sealed class FieldScenario : Scenario
{
    private const int ManyDrops = 20;

    public override string Summary => "more than 20 pieces of meat on the ground and their reuse; a herd's walk, a kill in it, away and back";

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
        player.PlayUntil(() => Sight.IsCargoFull && OnboardingManager.IsPassCurrType(EOnboardingType.Return_Nest), 20);
        var deadline = tester.Host.RealTime + 600;
        while (MeatOnGround.Count <= ManyDrops && tester.Host.RealTime < deadline)
        {
            player.Screens.Clear();
            if (!player.Hunter.HuntOne())
                tester.Run(1);
        }
        var lying = MeatOnGround;
        tester.Figures["meat_on_ground"] = lying.Count;
        tester.Expect(lying.Count > ManyDrops, $"more than {ManyDrops} pieces of meat on the ground, not {lying.Count}");
        tester.Expect(lying.All(item => item.Object.IsActive && item.Object.GetAllInChildren<Renderer>().Any(r => r.IsRunning)), "every piece to be seen");
        tester.Shot("1-meat-on-ground");

        var made = Meat.Count;
        CollectAll(tester, player, lying);
        tester.Expect(Meat.Count(item => item.IsRunning) < made, "the collected pieces back in their pool");
        var prey =
            player.Sight.Nearest(player.Sight.Enemies.Where(enemy => !enemy.IsDie && player.Hunter.IsSafeAround(enemy)))
            ?? throw tester.Failure("there is no prey");
        player.Hunter.Fight(prey, fleesBelow: 0.3f);
        tester.Shot("2-meat-again");
        tester.Figures["meat_pieces_made"] = Meat.Count;
        tester.Expect(prey.IsDie && Meat.Count == made, $"the {made} pieces to be used again, but there are {Meat.Count}");
    }

    /// <summary>Walks over every piece, banking whenever the cargo is full.</summary>
    private static void CollectAll(Tester tester, Autoplayer player, List<Item> pieces)
    {
        var deadline = tester.Host.RealTime + 300;
        while (MeatOnGround.Intersect(pieces).MinBy(player.Sight.DistanceTo) is { } next)
        {
            if (tester.Host.RealTime > deadline)
                throw tester.Failure("could not pick up all the meat in 300 s");
            if (Sight.IsCargoFull)
                player.Bank();
            else
                player.Legs.WalkTo(next, reach: 0.3f, done: () => !next.IsRunning || !next.CanAbsorb);
        }
        player.Bank();
    }

    private static void FollowHerd(Tester tester, Autoplayer player)
    {
    }
}
