namespace Quorvane.Statics;

/// <summary>The states of an enemy's AI.</summary>
public enum EEnemyAIStateType
{
    Unknown = 0,
    Idle = 1,
    Move = 2,
    Dead = 3,
    Regen = 4,
    Return = 5,
    Chase = 6,
    Battle = 7,
    Flee = 8,
}
