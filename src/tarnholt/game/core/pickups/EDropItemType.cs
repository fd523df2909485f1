namespace Tarnholt;

/// <summary>The resource that an enemy's drop is made of.</summary>
public enum EDropItemType
{
    None = -1,
    Meat = 101,
    Amber = 102,
    Gem = 103,
}
