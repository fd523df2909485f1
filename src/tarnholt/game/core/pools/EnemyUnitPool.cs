namespace Tarnholt;

/// <summary>The pools of enemies, for those that the scene does not place itself.</summary>
public sealed class EnemyUnitPool : PoolRegistry<EnemyUnitPool, EEnemyType, EnemyCharacter>
{
    public const string PATH_NAME = "Pool/EnemyUnit/";
    public const string POOL_PREFIX = "Pool_";

    internal EEnemyType[] _enemyUnitTypes = [];

    protected override EEnemyType[] Types => _enemyUnitTypes;

    public static void Init() => Init(PATH_NAME + "EnemyUnitPool", PATH_NAME + POOL_PREFIX);
}
