namespace Tarnholt.Content;

/// <summary>Pictures of the creatures, drawn from their models when first shown.</summary>
public static class Portraits
{
    private const int Pixels = 384;

    // A portrait stands for the whole screen, so its line must be wider to match the icons.
    private const float LineWidth = 9;

    public static void Register()
    {
        foreach (var id in CreatureKit.AllyIds)
            Add($"Ally/{id}", () => CreatureKit.Ally(id).Posed("NonAnim", 0.92f).Object, facesBack: true);
        foreach (var type in CreatureKit.EnemyTypes)
            Add($"Enemy/{type}", () => CreatureKit.Enemy(type).Posed("Idle", 0.1f).Object);
        foreach (var npc in CreatureKit.QuestGivers)
            Add($"Npc/{npc}", () => CreatureKit.QuestGiver(npc).Object);
        foreach (var tier in Enumerable.Range(1, CreatureKit.RaptorTiers))
            Add($"Raptor/{tier}", () => CreatureKit.Raptor(tier).Posed("Roar", 0.92f).Object);
        foreach (var grade in Enum.GetValues<EggShell>())
            Add($"Egg/{grade}", () => EggModel.Build(grade).Object);
    }

    private static void Add(string name, Func<SceneObject> model, bool facesBack = false) =>
        Resources.Register(
            $"Portrait/{name}",
            () => new Snapshot(name, Pixels, Pixels, () => Outlined(model())) { Yaw = facesBack ? -36 : 144 }.ToSprite()
        );

    private static SceneObject Outlined(SceneObject model)
    {
        model.GetOrAdd<Outline>().Width = LineWidth;
        return model;
    }
}
