namespace Tarnholt;

/// <summary>The pooled interface elements; each name is that of its pool's template.</summary>
public enum EUIPoolType
{
    Unknown = -1,
    Pool_Damage = 0,
    Pool_Exp = 1,
    Pool_EnemyInfoPanel = 10,
}
