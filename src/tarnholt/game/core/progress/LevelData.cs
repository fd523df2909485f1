namespace Tarnholt.Manager;

/// <summary>The player's level and how far its experience bar has filled.</summary>
public struct LevelData
{
    public int CurrLevel;

    /// <summary>The experience gathered within the current level.</summary>
    public int CurrExp;

    /// <summary>The requirement of the previous level.</summary>
    public int StartExp;

    /// <summary>The requirement of the current level.</summary>
    public int MaxExp;

    /// <summary>By how much the experience exceeds the requirement, at least 0.</summary>
    public int NeedExp;

    public float Percent;

    private int _maxLevel;

    public int MaxLevel =>
        _maxLevel != 0 ? _maxLevel : _maxLevel = LevelDataModel.GetMaxLevel(LevelDataModel.PLAYER_GROUP);
}
