namespace Quorvane.Statics;

/// <summary>How formidable an enemy kind is.</summary>
public enum EEnemyRarityType
{
    Unknown = -1,
    Normal = 1,
    Elite = 2,
    Champion = 3,
}
