/*
 * Shows motion as still frames in a grid. Strip builds one creature for each moment of a clip and
 * poses it there, while the eggs are animated live instead. Three pictures come out, "plans",
 * "friends" and "eggs", with the grid emptied between them and the columns chosen to suit the
 * strips.
 */
using Tarnholt.Content;

namespace Tarnholt.Playtest;

/// <summary>Strips of frames: each body plan's gait, blow and fall, the raptor's and allies' own clips, and hatching.</summary>
public sealed class MotionSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        page.Size(2200, 1500);
        // Each plan below adds 2 + 2 + 2 + 1 + 3 = 10 frames, so it fills exactly one row. Change
        // the two together.
        page.Columns = 10;
        EEnemyType[] plans =
        [
            EEnemyType.T_Rex,
            EEnemyType.Triceratops,
            EEnemyType.Brachiosaurus,
            EEnemyType.Lizard,
            EEnemyType.Special_Mosasaurus,
            EEnemyType.Ammonite,
            EEnemyType.Human_Doctor,
            EEnemyType.Human_Police,
        ];
        foreach (var type in plans)
        {
            Strip(page, () => CreatureKit.Enemy(type), "Walk", 0, 0.25f);
            Strip(page, () => CreatureKit.Enemy(type), "Run", 0.5f, 0.75f);
            Strip(page, () => CreatureKit.Enemy(type), "Attack0", 0.3f, 0.5f);
            Strip(page, () => CreatureKit.Enemy(type), "Graze", 0.4f);
            Strip(page, () => CreatureKit.Enemy(type), "Die", 0.2f, 0.4f, 1);
        }
        page.Shot("plans");
        page.ClearCells();

        // Every strip here has four frames, so a row holds two clips.
        page.Columns = 8;
        foreach (var clip in (string[])["CarryRun", "Attack1", "MovingAttack0", "WakeUp"])
            Strip(page, () => CreatureKit.Raptor(3), clip, 0, 0.3f, 0.5f, 0.75f);
        foreach (var skill in Enum.GetValues<ESkillAnimType>().Where(skill => skill >= 0))
            Strip(page, FacingForward, $"{skill}", 0.15f, 0.3f, 0.5f, 0.7f);
        page.Shot("friends");
        page.ClearCells();

        page.Size(1500, 500);
        var eggs = Enum.GetValues<EggShell>().Select(EggModel.Build).ToArray();
        foreach (var egg in eggs)
        {
            page.Model(egg.Object.Name, egg.Object, yaw: 0, span: 2.4f);
            egg.Plain.SetActive(false);
            egg.Hatching.SetActive(true);
            egg.Animator.SetTrigger("Born");
            // Time runs for the eggs already triggered too, so the row shows successive stages:
            // with three eggs, they are 1.5, 1 and 0.5 seconds in.
            page.Run(0.5);
        }
        page.Shot("eggs");
    }

    private static CreatureModel FacingForward()
    {
        var ally = CreatureKit.Ally(501);
        ally.Armature.LocalEulerAngles = new Vector3(0, 180, 0);
        return ally;
    }

    /// <summary>
    /// Takes a builder, not a model, because all the frames are live in the same picture and each
    /// needs a creature of its own.
    /// </summary>
    private static void Strip(SheetPage page, Func<CreatureModel> build, string clip, params float[] fractions)
    {
        foreach (var fraction in fractions)
        {
            var model = build().Posed(clip, fraction);
            page.Model($"{clip} {fraction:P0}", model.Object, yaw: 110, pitch: 18);
        }
    }
}
