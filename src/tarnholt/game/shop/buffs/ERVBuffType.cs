namespace Tarnholt;

/// <summary>What a rewarded-video buff raises.</summary>
public enum ERVBuffType
{
    Unknown = -1,
    MeatAmount = 1,
    AttackDamage = 2,
    Exp = 3,
    Speed = 4,
    CargoCapacity = 5,
}
