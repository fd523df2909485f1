namespace Tarnholt;

/// <summary>How an enemy goes back after a fight.</summary>
public interface IEnemyStrategy_Return
{
    void Init(int id, EnemyAIStateInitField? initField);

    void Return();

    bool CheckReturnDone();
}
