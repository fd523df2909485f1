namespace Tarnholt;

/// <summary>How an enemy stands about.</summary>
public interface IEnemyStrategy_Idle
{
    void Init(int id, EnemyAIStateInitField? initField);

    void Idle();

    bool CheckIdleDone();
}
