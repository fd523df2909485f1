namespace Quorvane.Statics;

/// <summary>The experience that one player level needs. Rows sort by level.</summary>
public sealed class LevelUpData_Exp : Data, IComparable<LevelUpData_Exp>
{
    public int group;
    public int level;
    public int require_exp;

    public int CompareTo(LevelUpData_Exp? other) => other is null ? 1 : level.CompareTo(other.level);
}
