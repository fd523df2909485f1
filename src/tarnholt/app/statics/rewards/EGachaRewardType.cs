namespace Quorvane.Statics;

/// <summary>What a row of an egg's reward bundle grants.</summary>
public enum EGachaRewardType
{
    Unknown = 0,
    AllyGrade = 1,
    Currency = 2,
    Ally = 3,
}
