namespace Tarnholt;

/// <summary>What an enemy's AI may do with its body. The state arguments only name the caller in error messages.</summary>
public interface IEnemyActions
{
    bool IsArrived { get; }
    bool IsInSwarm { get; }

    /// <summary>The seconds already waited towards the respawn.</summary>
    float GenElapsedTime { get; }

    /// <summary>How much of the trip is behind it, from 0 to 1.</summary>
    float RemainingDistPercentage { get; }
    Vector3 OriginPos { get; }
    Transform? TargetTf { get; }
    Transform OwnerTf { get; }
    Transform? GenTimerTf { get; }
    Transform? Formation { get; }

    void MoveDestination(EEnemyAIStateType type, Vector3 destination, float moveSpeed);

    void StopMovement(EEnemyAIStateType type);

    void SetActiveModel(EEnemyAIStateType type, bool isActive, float delay);

    void PlayAnimation(EEnemyAIStateType type, AnimData? animData);

    void Warp(Vector3 pos);
}
