namespace Tarnholt;

/// <summary>The styles of the Move state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_MoveType
{
    Unknown = 0,
    AreaMove = 1,
    PathMove = 2,
    NonMove = 3,
}
