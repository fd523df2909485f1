namespace Tarnholt;

/// <summary>What a pickup is; the numbers are those of the currencies.</summary>
public enum EItemType
{
    Unknown = -1,
    Meat = 1,
    Amber = 2,
    Gem = 3,
}
