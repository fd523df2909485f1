namespace Tarnholt;

/// <summary>The styles of the Dead state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_DeadType
{
    Unknown = 0,
    NormalDead = 1,
}
