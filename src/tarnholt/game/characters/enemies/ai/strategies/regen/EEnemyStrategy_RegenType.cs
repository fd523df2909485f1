namespace Tarnholt;

/// <summary>The styles of the Regen state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_RegenType
{
    Unknown = 0,
    DelayRegen = 1,
}
