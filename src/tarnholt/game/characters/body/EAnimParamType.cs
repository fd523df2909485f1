namespace Tarnholt;

/// <summary>The kind of an animator parameter.</summary>
public enum EAnimParamType
{
    Unknown = -1,
    Int = 0,
    Float = 1,
    Bool = 2,
    Trigger = 3,
}
