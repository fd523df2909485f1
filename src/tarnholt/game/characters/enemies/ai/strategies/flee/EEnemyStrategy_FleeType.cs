namespace Tarnholt;

/// <summary>The styles of the Flee state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_FleeType
{
    Unknown = 0,
    DurationFleeByTarget = 1,
    DurationFleeByDamaged = 2,
}
