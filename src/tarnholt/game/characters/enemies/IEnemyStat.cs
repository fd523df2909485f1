namespace Tarnholt;

/// <summary>The numbers of an enemy that its AI may read.</summary>
public interface IEnemyStat
{
    float MoveSpeed { get; }
    float AttackSpeed { get; }
    float Range { get; }
    float Radius { get; }
    float AttackDelay { get; }
    float GenDelay { get; }
    float DetectRange { get; }
    bool IsDamaged { get; }
    bool IsShowDelayTime { get; }

    void RestoreHP();

    void EmptyHP();
}
