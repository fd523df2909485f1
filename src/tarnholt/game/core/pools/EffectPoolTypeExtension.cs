/*
 * Picks the pooled effect for an attack's particle type; a type without a mapping gives Unknown,
 * which callers should expect before they ask EffectPool for an object.
 */
namespace Tarnholt;

/// <summary>Maps an ally's kind of hit to its effect.</summary>
public static class EffectPoolTypeExtension
{
    public static EEffectType ConvertEffectType(this EAttackParticleType type) =>
        type switch
        {
            EAttackParticleType.Blood => EEffectType.Pool_NormalAttack,
            EAttackParticleType.Gold => EEffectType.Pool_GoldAttack,
            EAttackParticleType.Ice => EEffectType.Pool_IceAttack,
            EAttackParticleType.Fire => EEffectType.Pool_FireAttack,
            _ => EEffectType.Unknown,
        };
}
