namespace Tarnholt;

/// <summary>How big a dropped pickup looks.</summary>
public enum EDropItemSize
{
    Unknown = -1,
    Small = 1,
    Midium = 2,
    Large = 3,
}
