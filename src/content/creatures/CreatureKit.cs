using System.Collections.Concurrent;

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

    private static readonly ConcurrentDictionary<string, Lazy<CreatureShape>> Shapes = [];

    public static IEnumerable<EEnemyType> EnemyTypes =>
        Enum.GetValues<EEnemyType>().Where(type => type != EEnemyType.Unknown);

    public static IEnumerable<NpcType> QuestGivers => Enum.GetValues<NpcType>().Where(npc => npc != NpcType.Unknown);

    /// <summary>Three for each rarity: 101 to 103, 201 to 203, and so on to 503.</summary>
    public static IEnumerable<int> AllyIds => Enumerable.Range(0, 15).Select(i => (i / 3 + 1) * 100 + i % 3 + 1);

    /// <summary>For the ally screen: the triggers "Idle" and "Roar", on any ally.</summary>
    public static AnimatorController AllyPreviewController => field ??= CreatureControllers.Preview();

    /// <summary>
    /// Sculpts every creature on a worker. One takes some 5 ms, and the first screen of eggs or arrival in a zone
    /// would otherwise sculpt several within a frame.
    /// </summary>
    public static void Prepare() =>
        Task.Run(() =>
        {
            var shapes = Enumerable.Range(1, RaptorTiers).Select(RaptorShape);
            shapes = shapes.Concat(AllyIds.Select(AllyShape)).Concat(EnemyTypes.Select(EnemyShape));
            foreach (var shape in shapes.Concat(QuestGivers.Select(QuestGiverShape)))
            {
                try
                {
                    _ = shape.Value;
                }
                catch (Exception)
                {
                    // The shape keeps the failure, which is thrown and reported again where it is first used.
                }
            }
        });

    public static CreatureModel Raptor(int tier)
    {
        var model = RaptorShape(tier).Value.Assemble($"Raptor_{tier}", Role.Player);
        return model with { Guns = GunModel.Arm(model, tier) };
    }

    public static CreatureModel Enemy(EEnemyType type) => EnemyShape(type).Value.Assemble($"{type}", Role.Enemy);

    /// <summary>Unlike all others, an ally faces -Z: its unit turns it around.</summary>
    public static CreatureModel Ally(int id) => AllyShape(id).Value.Assemble($"Ally_{id}", Role.Ally, yaw: 180);

    public static CreatureModel QuestGiver(NpcType npc) =>
        QuestGiverShape(npc).Value.Assemble($"Npc_{npc}", Role.QuestGiver);

    private static Lazy<CreatureShape> RaptorShape(int tier) => Shape($"Raptor_{tier}", () => Friends.Raptor(tier));

    private static Lazy<CreatureShape> EnemyShape(EEnemyType type) => Shape($"{type}", () => Enemies.Of(type));

    private static Lazy<CreatureShape> AllyShape(int id) => Shape($"Ally_{id}", () => Friends.Ally(id));

    private static Lazy<CreatureShape> QuestGiverShape(NpcType npc) =>
        Shape($"Npc_{npc}", () => Friends.QuestGiver(npc));

    private static Lazy<CreatureShape> Shape(string name, Func<Species> describe) =>
        Shapes.GetOrAdd(name, _ => new Lazy<CreatureShape>(() => new CreatureShape(describe())));
}
