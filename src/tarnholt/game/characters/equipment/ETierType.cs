namespace Tarnholt;

/// <summary>The tier that a gun belongs to, which decides its sound.</summary>
public enum ETierType
{
    Tier3 = 0,
    Tier4 = 1,
    Tier5 = 2,
}
