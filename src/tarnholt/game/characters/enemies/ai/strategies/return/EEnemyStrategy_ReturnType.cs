namespace Tarnholt;

/// <summary>The styles of the Return state, as the AI table numbers them.</summary>
public enum EEnemyStrategy_ReturnType
{
    Unknown = 0,
    OriginPosReturn = 1,
    NonReturn = 2,
}
