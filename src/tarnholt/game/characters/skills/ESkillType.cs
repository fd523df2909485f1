namespace Tarnholt;

/// <summary>The ally skills, numbered as their table rows are: active ones from 101, player buffs from 201.</summary>
public enum ESkillType
{
    Unknown = -1,
    Scratch = 101,
    Roar = 102,
    Bite = 103,
    Headbutt = 104,
    Charge_Attack = 105,
    Tackle = 106,
    Tail_Attack = 107,
    Breath = 108,
    Wave = 109,
    PlayerBuff_AttackDamage_0 = 201,
    PlayerBuff_HP_1 = 202,
    PlayerBuff_AttackSpeed_2 = 203,
    PlayerBuff_HP_3 = 204,
    PlayerBuff_AttackSpeed_4 = 205,
    PlayerBuff_MoveSpeed_5 = 206,
    PlayerBuff_AttackDamage_6 = 207,
    PlayerBuff_HP_7 = 208,
    PlayerBuff_AttackSpeed_8 = 209,
    PlayerBuff_AttackDamage_9 = 210,
    PlayerBuff_AttackSpeed_10 = 211,
    PlayerBuff_MoveSpeed_11 = 212,
    PlayerBuff_AttackDamage_12 = 213,
}
