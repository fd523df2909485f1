namespace Tarnholt;

/// <summary>How an enemy dies.</summary>
public interface IEnemyStrategy_Dead
{
    void Init(int id, EnemyAIStateInitField? initField);

    void Dead();
}
