namespace Tarnholt;

/// <summary>Whether a hit is critical.</summary>
public enum EAttackType
{
    Unknown = -1,
    Normal_Attack = 0,
    Critical_Attack = 1,
}
