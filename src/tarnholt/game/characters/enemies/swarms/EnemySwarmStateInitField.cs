namespace Tarnholt;

/// <summary>What each state of a swarm is given: the swarm, and the way to ask for the next state.</summary>
public sealed record EnemySwarmStateInitField(IEnemySwarmActions Actions, Action OnChangeState);
