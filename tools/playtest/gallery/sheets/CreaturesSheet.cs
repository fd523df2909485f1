using Tarnholt.Content;

namespace Tarnholt.Playtest;

/// <summary>Every creature, seen from the side and from the game's camera, and the portraits.</summary>
public sealed class CreaturesSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        page.Size(2000, 1400);
        var tiers = Enumerable.Range(1, CreatureKit.RaptorTiers).ToArray();
        var beasts = CreatureKit.EnemyTypes.Where(type => !$"{type}".Contains("Human")).ToArray();
        Cast(page, "beasts", beasts.Select(CreatureKit.Enemy));
        Cast(page, "people", CreatureKit.EnemyTypes.Except(beasts).Select(CreatureKit.Enemy), yaw: 155);
        Cast(page, "raptor", tiers.Select(CreatureKit.Raptor));
        Cast(page, "allies", CreatureKit.AllyIds.Select(CreatureKit.Ally), yaw: -55);
        Cast(page, "givers", CreatureKit.QuestGivers.Select(CreatureKit.QuestGiver));

        foreach (var path in Resources.Paths.Where(path => path.StartsWith("Portrait/")).ToArray())
            page.Sprite(path[(path.LastIndexOf('/') + 1)..], Resources.Load<Sprite>(path));
        page.Shot("portraits");
    }

    private static void Cast(SheetPage page, string name, IEnumerable<CreatureModel> models, float yaw = 125)
    {
        foreach (var (suffix, pitch) in ((string, float)[])[("", 15), ("-above", 50)])
        {
            foreach (var model in models)
                page.Model(model.Object.Name, model.Object, yaw, pitch);
            page.Shot(name + suffix);
            page.ClearCells();
        }
    }
}
