/*
 * Lays the effects out on a grid in the free set, each beside its own raptor and above a caption,
 * and starts them together. Time then runs for 0.13 seconds to the "early" picture and 0.3 more to
 * the "late" one, so both show the same particles at different ages.
 */
namespace Tarnholt.Playtest;

/// <summary>Every particle effect beside a raptor, from the game's angle, early and late in its life.</summary>
public sealed class EffectsSheet : Sheet
{
    private const int Columns = 6;
    private const float Spacing = 8;

    public override void Build(SheetPage page)
    {
        EEffectType[] far = [EEffectType.Pool_IceWave, EEffectType.Pool_FireBreath];
        var pooled = Enum.GetValues<EEffectType>().Except([EEffectType.Unknown, .. far]);
        Func<SceneObject, ParticleSystem>[] makers =
        [
            .. pooled.Select(type => (Func<SceneObject, ParticleSystem>)(parent => Effects.Of(type, parent))),
            Effects.Dust,
            Effects.RunDust,
            Effects.LevelUp,
            Effects.Heal,
            Effects.Healing,
            Effects.Appear,
            Effects.Upgrade,
            Effects.MuzzleFlash,
            Effects.EggBurst,
            Effects.Sparkle,
            Effects.Aura,
            Effects.Torch,
        ];
        // Index 7 is column 1 of row 1, at x = 8 and z = -8.
        for (var i = 0; i < makers.Length; i++)
            Show(page, makers[i], new Vector3(i % Columns, 0, -(i / Columns)) * Spacing);
        // These two have fixed places, which are slots 21 and 25 of the grid above. A maker at
        // index 21 would land on the first.
        Show(page, parent => Effects.Of(far[0], parent), new Vector3(3, 0, -3) * Spacing);
        Show(page, parent => Effects.Of(far[1], parent), new Vector3(1, 0, -4) * Spacing, yaw: 90);

        page.Background = "#8FCB5A";
        page.Camera.Orthographic = true;
        page.Camera.OrthographicSize = 18;
        page.Camera.Transform.EulerAngles = new Vector3(50, 0, 0);
        page.Camera.Transform.Position = new Vector3(2.5f, 0, -1.8f) * Spacing - page.Camera.Transform.Forward * 60;
        page.Run(0.13);
        page.Shot("early");
        page.Run(0.3);
        page.Shot("late");
    }

    /// <summary>
    /// The caption keeps a world point that is projected only when a picture is taken, so the
    /// camera may be placed after this.
    /// </summary>
    private static void Show(SheetPage page, Func<SceneObject, ParticleSystem> make, Vector3 place, float yaw = 0)
    {
        var raptor = CreatureKit.Raptor(1).Object.Transform;
        (raptor.Position, raptor.EulerAngles) = (place + new Vector3(-1.6f, 0, 1), new Vector3(0, 110, 0));
        var effect = make(page.World.AddObject("Place", place, yaw));
        effect.Play();
        page.Caption(effect.Name, place + Vec.Back * 2.5f);
    }
}
