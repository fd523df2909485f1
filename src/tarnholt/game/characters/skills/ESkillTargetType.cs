namespace Tarnholt;

/// <summary>Whom one effect of a skill reaches.</summary>
public enum ESkillTargetType
{
    Unknown = -1,
    Player = 1,
    Enemy = 2,
    Ally = 3,
    Allys = 4,
}
