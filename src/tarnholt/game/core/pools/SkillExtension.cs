/*
 * Picks the pooled hit effect for a skill. Headbutt, tackle and tail attack share one effect, and
 * a skill without a mapping gives Unknown.
 */
namespace Tarnholt;

/// <summary>Maps an ally's skill to the effect of its hit.</summary>
public static class SkillExtension
{
    public static EEffectType ToEffectType(this ESkillType type) =>
        type switch
        {
            ESkillType.Scratch => EEffectType.Pool_Scratch,
            ESkillType.Bite => EEffectType.Pool_Bite,
            ESkillType.Charge_Attack => EEffectType.Pool_ChargeAttack,
            ESkillType.Headbutt or ESkillType.Tackle or ESkillType.Tail_Attack => EEffectType.Pool_UncommonPowerAttack,
            _ => EEffectType.Unknown,
        };
}
