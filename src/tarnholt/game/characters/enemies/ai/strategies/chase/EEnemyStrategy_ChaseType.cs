namespace Tarnholt;

/// <summary>The styles of the Chase state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_ChaseType
{
    Unknown = 0,
    NonStopChaseByTarget = 1,
    NonStopChaseByDamaged = 2,
    NonMoveChaseByTarget = 3,
}
