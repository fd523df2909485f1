namespace Tarnholt;

/// <summary>The styles of the Idle state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_IdleType
{
    Unknown = 0,
    DurationIdle = 1,
    NonStopIdle = 2,
}
