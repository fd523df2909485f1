namespace Tarnholt;

/// <summary>What the player can gain in the world; the first three have the numbers of their currencies.</summary>
public enum EResourceType
{
    Unknown = -1,
    Meat = 1,
    Amber = 2,
    Gem = 3,
    Exp = 4,
}
