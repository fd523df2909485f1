/*
 * Picture and damage run apart: OnStartSkill begins a routine that shows the wave after a delay,
 * while the animation event has Cal_Skill strike the cone. When the unit leaves the fight,
 * OnStopSkill releases the routine.
 */
namespace Tarnholt;

/// <summary>A wave of ice that hits every enemy ahead once.</summary>
public sealed class Skill_WaveAttack(int id, SkillOwner owner, float cooltime) : Skill_ConeAttack(id, owner, cooltime)
{
    private const float EFFECT_DELAY = 0.3f;
    private const int MAX_SCALE_STEP = 2;

    private static readonly Quaternion EFFECT_ROTATION = Rot.Euler(0, -90, 0);

    private Routine? _coEffect;

    public override void Cal_Skill(AttackData attackData)
    {
        if (MainEffect is { } effect)
            StrikeCone(attackData, effect.Value * attackData.Damage);
    }

    protected override void OnStartSkill()
    {
        if (MainEffect is not null)
            _owner.Host.SwapCoroutine(ref _coEffect, Co_PlayEffect());
    }

    protected override void OnStopSkill() => _owner.Host.ReleaseCoroutine(ref _coEffect);

    private IEnumerator Co_PlayEffect()
    {
        yield return Wait.Seconds(EFFECT_DELAY);
        if (EffectPool.Get(EEffectType.Pool_IceWave) is not { } wave)
            yield break;

        // Read after the wait, so the wave starts from where the unit stands by then; without a
        // parent, it does not follow the unit.
        var unit = _owner.Unit.Transform;
        wave.Transform.SetParent(null);
        wave.Transform.Position = unit.Position + Vec.Up;
        wave.Transform.Rotation = unit.Rotation * EFFECT_ROTATION;
        // Level 1 gives step 0, level 2 step 1, level 3 and above step 2.
        wave.SetScale(Math.Min(MAX_SCALE_STEP, UserData.Level - 1));
        wave.Play();
    }
}
