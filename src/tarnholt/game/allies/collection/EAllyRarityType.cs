namespace Tarnholt;

/// <summary>How rare an ally is.</summary>
public enum EAllyRarityType
{
    Unknown = -1,
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
}
