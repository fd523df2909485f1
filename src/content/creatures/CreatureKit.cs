namespace Tarnholt.Content;

/// <summary>Builds bare creature models, which templates wrap with the game's components. Each call gives a new one.</summary>
public static class CreatureKit
{
    /// <summary>The number of attack clips of every creature, and so of its attack weights.</summary>
    public const int AttackVariants = 2;

    /// <summary>The length of the raptor's blow at attack speed 1; it lands halfway.</summary>
    public const float PlayerBlowSeconds = 0.6f;

    /// <summary>The length of an enemy's or an ally's blow.</summary>
    public const float BlowSeconds = 0.8f;

    public const int RaptorTiers = 5;

    private static readonly Dictionary<string, CreatureShape> Shapes = [];

    public static IEnumerable<EEnemyType> EnemyTypes =>
        Enum.GetValues<EEnemyType>().Where(type => type != EEnemyType.Unknown);

    public static IEnumerable<NpcType> QuestGivers => Enum.GetValues<NpcType>().Where(npc => npc != NpcType.Unknown);

    /// <summary>Three for each rarity: 101 to 103, 201 to 203, and so on to 503.</summary>
    public static IEnumerable<int> AllyIds => Enumerable.Range(0, 15).Select(i => (i / 3 + 1) * 100 + i % 3 + 1);

    /// <summary>For the ally screen: the triggers "Idle" and "Roar", on any ally.</summary>
    public static AnimatorController AllyPreviewController => field ??= CreatureControllers.Preview();

    public static CreatureModel Raptor(int tier)
    {
        var model = Build($"Raptor_{tier}", () => Friends.Raptor(tier), Role.Player);
        return model with { Guns = GunModel.Arm(model, tier) };
    }

    public static CreatureModel Enemy(EEnemyType type) => Build($"{type}", () => Enemies.Of(type), Role.Enemy);

    /// <summary>Unlike all others, an ally faces -Z: its unit turns it around.</summary>
    public static CreatureModel Ally(int id) => Build($"Ally_{id}", () => Friends.Ally(id), Role.Ally, yaw: 180);

    public static CreatureModel QuestGiver(NpcType npc) =>
        Build($"Npc_{npc}", () => Friends.QuestGiver(npc), Role.QuestGiver);

    private static CreatureModel Build(string name, Func<Species> describe, Role role, float yaw = 0)
    {
        if (!Shapes.TryGetValue(name, out var shape))
            Shapes[name] = shape = new CreatureShape(describe());
        return shape.Assemble(name, role, yaw);
    }
}
