namespace Tarnholt;

/// <summary>What a swarm's states may do with the swarm.</summary>
public interface IEnemySwarmActions
{
    Routes.Path? OwnPath { get; }
    float IdleDuration { get; }
    bool IsArrived { get; }

    void SetSwarmState(EEnemySwarmStateType state);

    void SetPoint(Transform point);
}
