namespace Tarnholt;

/// <summary>Which of the two upgrade lists an ability belongs to.</summary>
public enum EAbilityCategory
{
    Unknown = -1,
    Main = 1,
    Special = 2,
}
