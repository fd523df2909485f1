namespace Tarnholt;

/// <summary>The player's upgradable abilities: main ones from 100, special ones from 200.</summary>
public enum EAbilityType
{
    Unknown = -1,
    Power = 100,
    Capacity = 101,
    Speed = 102,
    HP = 103,
    Critical_Chance = 104,
    Attack_Speed = 105,
    Attack_Count = 106,
    Nimble_Step = 200,
    Sharp_Teeth = 201,
    Strong_Body = 202,
    Extra_Capacity = 203,
    Deboning_Ability = 204,
    Critical_Damage = 205,
    Heavy_Leather = 206,
    Gun_Damage = 207,
    Exp_Bonus = 208,
    Gun_Speed = 209,
    HP_Regen = 210,
}
