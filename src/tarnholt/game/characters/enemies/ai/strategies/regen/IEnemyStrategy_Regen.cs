namespace Tarnholt;

/// <summary>How an enemy waits for its respawn.</summary>
public interface IEnemyStrategy_Regen
{
    float GenElapsedTime { get; }

    void Init(int id, EnemyAIStateInitField? initField);

    /// <summary>Begins the wait after a death.</summary>
    void StartRegen();

    /// <summary>Resumes a wait from an earlier run of the game.</summary>
    void LoadRegen();

    /// <summary>Shows the enemy again.</summary>
    void Regen();

    bool CheckRegenDone();

    void SetRegenTime(float elapsed);
}
