namespace Tarnholt;

/// <summary>How an enemy closes in on the player.</summary>
public interface IEnemyStrategy_Chase
{
    bool CanStartChase { get; }

    void Init(int id, EnemyAIStateInitField? initField);

    void Chase();

    bool CheckChaseDone();

    void StopChase();
}
