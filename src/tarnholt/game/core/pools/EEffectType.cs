namespace Tarnholt;

/// <summary>The pooled particle effects, named as their pool templates are.</summary>
public enum EEffectType
{
    Unknown = -1,
    Pool_NormalAttack = 0,
    Pool_UncommonPowerAttack = 1,
    Pool_ChargeAttack = 2,
    Pool_Scratch = 3,
    Pool_Bite = 4,
    Pool_Buff = 5,
    Pool_IceWave = 6,
    Pool_FireBreath = 7,
    Pool_IceAttack = 8,
    Pool_FireAttack = 9,
    Pool_GoldAttack = 10,
}
