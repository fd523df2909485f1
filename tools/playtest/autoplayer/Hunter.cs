namespace Tarnholt.Playtest;

/// <summary>Chooses fights that the player can win, fights them and picks up what falls.</summary>
internal sealed class Hunter(Tester tester, Sight sight, Legs legs)
{
    private const float FleesBelow = 0.25f;

    // How much more dangerous than on paper each kind has turned out to be.
    private readonly Dictionary<EEnemyType, float> _respect = [];

    public static float Bite =>
        AbilityDataModel.GetValue(EAbilityCategory.Main, EAbilityType.Power)
        + AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Sharp_Teeth);

    /// <returns>False when there is nothing to hunt just now, or the player must rest first.</returns>
    public bool HuntOne()
    {
        if (sight.Health < FleesBelow)
            return false;
        var wanted = QuestManager
            .ActiveQuests.Where(quest =>
                quest is { ConditionType: GlobalEventType.Kill_SpecificEnemy, Achieved: false }
            )
            .Select(quest => (EEnemyType)quest.ConditionParam)
            .ToHashSet();
        var prey = sight
            .Enemies.Where(enemy =>
                enemy is { IsRunning: true, IsDie: false } && Sight.IsOpen(enemy) && Risk(enemy) < sight.Health * 0.6f
            )
            .MaxBy(enemy => Appeal(enemy, wanted.Contains(enemy.EnemyType)));
        if (prey is null)
            return false;
        Fight(prey, FleesBelow);
        return true;
    }

    /// <summary>Whether the player could stand up to all who are near a place.</summary>
    public bool IsSafeAround(Component place)
    {
        var radius = 7 * Sight.ZoneAt(place.Transform.Position).Scale;
        var guards = sight.Enemies.Where(enemy =>
            !enemy.IsDie && Vector3.Distance(enemy.Transform.Position, place.Transform.Position) < radius
        );
        return guards.All(guard => Risk(guard) < 0.8f);
    }

    /// <summary>Fights one enemy until it falls, or the player's health does below a fraction.</summary>
    public void Fight(EnemyCharacter prey, float fleesBelow)
    {
        var deadline = tester.Host.RealTime + 90;
        bool IsOver() =>
            prey.IsDie || sight.Player.IsDie || sight.Health < fleesBelow || tester.Host.RealTime > deadline;

        // Prey that runs is out of reach again before a bite from the edge of it lands.
        var closeness = RowOf(prey).is_escapable ? 0.4f : 0.9f;
        var reach = (1.3f * (PlayerStatData.GrowthStage - 1) + 1 + prey.Radius) * closeness;
        while (!IsOver())
        {
            legs.WalkTo(prey, reach, IsOver);
            tester.Run(0.1);
        }

        if (prey.IsDie)
            PickUpDrops();
        else
            _respect[prey.EnemyType] = _respect.GetValueOrDefault(prey.EnemyType, 1) * 1.3f;
    }

    private void PickUpDrops()
    {
        tester.Run(0.7);
        var deadline = tester.Host.RealTime + 8;
        while (
            tester.Host.RealTime < deadline
            && !Sight.IsCargoFull
            && !sight.Player.IsDie
            && sight.Nearest(DropsAround()) is { } drop
        )
        {
            legs.WalkTo(drop, reach: 0.8f, () => !drop.CanAbsorb || tester.Host.RealTime > deadline);
            tester.Step();
        }
    }

    private IEnumerable<Item> DropsAround() =>
        Physics
            .OverlapSphere(sight.Position, 9 * sight.Zone.Scale, Layers.Mask("AbsorbItem"))
            .Select(Item.Identify)
            .OfType<Item>()
            .Where(item => item.CanAbsorb);

    /// <summary>Experience for each second of walking and fighting; a quest's quarry counts for much more.</summary>
    private float Appeal(EnemyCharacter enemy, bool isWanted)
    {
        var row = RowOf(enemy);
        var seconds = 3 + sight.DistanceTo(enemy) / sight.Player.MoveSpeed + row.hp / DamagePerSecond();
        return row.exp * (isWanted ? 12 : 1) / seconds;
    }

    /// <summary>The share of its full health that the player would lose.</summary>
    private float Risk(EnemyCharacter enemy)
    {
        var row = RowOf(enemy);
        var lossPerSecond = (row.min_damage + row.max_damage) / 2 / (row.attack_delay + 0.5f);
        return row.hp
            / DamagePerSecond()
            * lossPerSecond
            / sight.Player.GetCurrHPData().MaxHP
            * _respect.GetValueOrDefault(enemy.EnemyType, 1);
    }

    private static float DamagePerSecond()
    {
        const float BlowsPerSecond = 1.6f;
        static float Main(EAbilityType type) => AbilityDataModel.GetValue(EAbilityCategory.Main, type);

        var team = AllyManagementManager.GetSlotList().Count(slot => slot.IsEquipped);
        return Bite
            * MathF.Floor(Main(EAbilityType.Attack_Count))
            * Main(EAbilityType.Attack_Speed)
            * BlowsPerSecond
            * (1 + team * 0.2f);
    }

    private static EnemyUnitData RowOf(EnemyCharacter enemy) =>
        EnemyUnitDataModel.GetData(enemy.EnemyType) ?? throw new ScenarioFailure($"{enemy.EnemyType} has no row.");
}
