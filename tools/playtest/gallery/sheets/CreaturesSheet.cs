/*
 * Pictures the creatures in two ways. Cast puts a group in the grid, one creature to a cell, and
 * shoots it from two pitches; Herd stands them together in the free set under a single camera. The
 * portraits fill a grid between the two. Each grid is cleared after its picture, which also hides
 * its models, and Herd relies on this because it is drawn without cells.
 */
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

        // The caption is what follows the last slash, and a portrait that fails to load ends the
        // sheet with an error.
        foreach (var path in Resources.Paths.Where(path => path.StartsWith("Portrait/")).ToArray())
            page.Sprite(path[(path.LastIndexOf('/') + 1)..], Resources.Load<Sprite>(path));
        page.Shot("portraits");
        page.ClearCells();
        Herd(page);
    }

    // Everyone at true size, as the game's camera sees them.
    private static void Herd(SheetPage page)
    {
        CreatureModel[] herd =
        [
            .. Enumerable.Range(1, CreatureKit.RaptorTiers).Select(CreatureKit.Raptor),
            .. CreatureKit.AllyIds.Select(CreatureKit.Ally),
            .. CreatureKit.EnemyTypes.Select(CreatureKit.Enemy),
        ];
        var egg = EggModel.Build(EggShell.Silver).Object;
        egg.Transform.SetParent(herd[0].Back, keepWorldPose: false);
        herd[0].Animator.SetBool(nameof(EAnimType.IsCarry), true);
        for (var i = 0; i < herd.Length; i++)
        {
            // Rows of nine, centred on the fifth column: index 10 is column 1 of row 1, at x =
            // -12.6 and z = -9.2.
            herd[i].Object.Transform.Position = new Vector3((i % 9 - 4) * 4.2f, 0, (i / 9 - 3) * 4.6f);
            herd[i].Object.Transform.EulerAngles = new Vector3(0, 100 + i * 53, 0);
            herd[i].Animator.SetFloat(nameof(EAnimType.MoveSpeed), 1);
            herd[i].Animator.SetBool(Gait.STEPPING, true);
        }
        page.Background = "#8FCB5A";
        page.Camera.Transform.Position = new Vector3(0, 34, -30);
        page.Camera.Transform.EulerAngles = new Vector3(50, 0, 0);
        page.Run(0.3);
        page.Shot("herd");
    }

    /// <summary>
    /// The models should come as a lazy query, not a list. It is enumerated once for each pitch and
    /// so builds new creatures for the second picture, after ClearCells has switched off those of
    /// the first. The file names are then, for example, "beasts" and "beasts-above".
    /// </summary>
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
