namespace Tarnholt;

/// <summary>The styles of the Battle state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_BattleType
{
    Unknown = 0,
    NormalBattle = 1,
    FixedPosBattle = 2,
}
