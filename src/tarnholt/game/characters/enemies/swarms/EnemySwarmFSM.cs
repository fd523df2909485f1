/*
 * Init gives both states the changer's ChangeStateByCurrentState, so a finished state asks the
 * changer, which picks the successor and calls back into ChangeState.
 */
namespace Tarnholt;

/// <summary>A swarm's state machine, which alternates between resting and moving.</summary>
public sealed class EnemySwarmFSM : SimpleStateMachine<EEnemySwarmStateType>
{
    private EnemySwarmStateChanger? _stateChanger;

    public void Init(Component coroutineOwner, IEnemySwarmActions actions)
    {
        var changer = new EnemySwarmStateChanger();
        Init(
            new()
            {
                [EEnemySwarmStateType.Idle] = new EnemySwarmState_Idle(),
                [EEnemySwarmStateType.Move] = new EnemySwarmState_Move(),
            },
            coroutineOwner,
            new EnemySwarmStateInitField(actions, changer.ChangeStateByCurrentState)
        );
        _stateChanger = changer;
        // The callback must be in place before the next call, which uses it to enter the first
        // state.
        changer.Init(state => ChangeState(state));
        changer.ChangeStateByCurrentState();
    }

    public override void Release() => _stateChanger?.Release();
}
