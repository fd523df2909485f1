namespace Tarnholt;

/// <summary>The looks that a guide hand can have.</summary>
public enum EGuideHandType
{
    Unknown = -1,
    Normal = 0,
}
