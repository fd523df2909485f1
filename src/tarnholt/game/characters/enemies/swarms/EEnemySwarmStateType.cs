namespace Tarnholt;

/// <summary>What a herd as a whole is doing.</summary>
public enum EEnemySwarmStateType
{
    Unknown = -1,
    Idle = 1,
    Move = 2,
}
