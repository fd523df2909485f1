namespace Tarnholt;

/// <summary>The pooled world objects, named as their pool templates are.</summary>
public enum EIngameObjectType
{
    Unknown = -1,
    Pool_Meat = 0,
    Pool_Amber = 1,
    Pool_Gem = 2,
    Pool_Projectile = 3,
    Pool_Meat_Small = 100,
    Pool_Meat_Medium = 101,
    Pool_Meat_Large = 102,
}
