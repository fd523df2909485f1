namespace Tarnholt;

/// <summary>What one effect of a skill does.</summary>
public enum ESkillEffectType
{
    Unknown = -1,
    Damage = 101,
    Loot_Meat = 102,
    Heal = 103,
    Buff_AttackDamage = 201,
    Buff_HP = 202,
    Buff_AttackSpeed = 203,
    Buff_MoveSpeed = 204,
    Buff_AttackSpeed_ByDuration = 301,
}
