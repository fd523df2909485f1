namespace Tarnholt;

/// <summary>How an enemy fights.</summary>
public interface IEnemyStrategy_Battle
{
    void Init(int id, EnemyAIStateInitField? initField);

    void StartBattle();

    void EndBattle();

    /// <summary>Fights for one frame; false when the battle is over.</summary>
    bool TryBattle();
}
