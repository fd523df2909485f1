namespace Tarnholt;

/// <summary>The stat that an ally's buff raises.</summary>
public enum EBuffType
{
    Unknown = -1,
    AttackDamage = 0,
    AttackSpeed = 1,
    HP = 2,
    MoveSpeed = 3,
}
