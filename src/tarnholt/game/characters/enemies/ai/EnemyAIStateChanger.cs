/*
 * Tracks the current state of one enemy's AI and settles the next one, while the callbacks given
 * to Init do the actual switching. Natural changes draw at random from one table and forced ones
 * are checked against the other; the event methods, such as those for a hit, a death or a swarm
 * order, consult neither and test only a few conditions. Init has to come first, because without
 * callbacks a change is at most recorded.
 */
using static Quorvane.Statics.EEnemyAIStateType;

namespace Tarnholt;

/// <summary>Decides which state of an enemy follows which, by itself and upon events.</summary>
public sealed class EnemyAIStateChanger
{
    /// <summary>
    /// Each state that asks for its natural successor needs a row, since the lookup throws on a
    /// missing key. Idle, for instance, draws index 0 or 1 and so either starts Idle afresh or goes
    /// to Move.
    /// </summary>
    private static readonly Dictionary<EEnemyAIStateType, EEnemyAIStateType[]> _canChangeStatesSet = new()
    {
        [Unknown] = [Idle],
        [Idle] = [Idle, Move],
        [Move] = [Move, Idle],
        [Dead] = [Regen],
        [Regen] = [Idle, Move],
        [Return] = [Idle, Move],
        [Chase] = [Battle],
        [Battle] = [Return],
        [Flee] = [Return],
    };

    /// <summary>
    /// Chase and Flee list Idle and Move so that, when they cannot start, they can force the way
    /// back to the state they came from. Unknown has no row, so forcing another state from it ends
    /// in the error.
    /// </summary>
    private static readonly Dictionary<EEnemyAIStateType, EEnemyAIStateType[]> _forcedChangeStatesSet = new()
    {
        [Idle] = [Idle, Move, Dead, Chase, Flee],
        [Move] = [Move, Idle, Dead, Chase, Flee],
        [Dead] = [Regen],
        [Regen] = [Idle, Move],
        [Return] = [Idle, Move, Dead, Chase, Flee],
        [Chase] = [Battle, Return, Dead, Idle, Move],
        [Battle] = [Return, Dead],
        [Flee] = [Return, Dead, Idle, Move],
    };

    // A state may ask for its successor while it starts, so it matters whether this is set before or after a change.
    private EEnemyAIStateType _currentState = Unknown;
    private Action<EEnemyAIStateType>? _onChangeState;
    private Action<EEnemyAIStateType, EEnemyAIStateType>? _onChangeStateWithReadiness;
    private Func<EEnemyAIStateType, bool>? _onCheckExistState;
    private Func<EEnemyAIStateType, bool>? _onCanStartState;

    /// <summary>
    /// Unknown counts as alive too.
    /// </summary>
    private bool IsAlive => _currentState is not (Dead or Regen);

    public void Init(
        Action<EEnemyAIStateType> onChangeState,
        Action<EEnemyAIStateType, EEnemyAIStateType> onChangeStateWithReadiness,
        Func<EEnemyAIStateType, bool> onCheckExistState,
        Func<EEnemyAIStateType, bool> onCanStartState
    )
    {
        _onChangeState = onChangeState;
        _onChangeStateWithReadiness = onChangeStateWithReadiness;
        _onCheckExistState = onCheckExistState;
        _onCanStartState = onCanStartState;
    }

    public void Release() => _onChangeState = null;

    public void ChangeStateByCurrentState()
    {
        var successors = _canChangeStatesSet[_currentState];
        ChangeThenRecord(successors[Rng.Range(0, successors.Length)]);
    }

    public void ChangeStateForced(EEnemyAIStateType target)
    {
        if (target == _currentState)
            return;

        if (_forcedChangeStatesSet.TryGetValue(_currentState, out var allowed) && allowed.Contains(target))
            ChangeThenRecord(target);
        else
            Log.Error(
                $"[EnemyAIStateChanger - ChangeStateForced] {_currentState}이 {target}으로 전이할 수 없습니다. "
                    + "EnemyAIStateChanger의 _forcedChangeStatesSet을 확인해주세요."
            );
    }

    public bool TryChangeStateByExist(EEnemyAIStateType target)
    {
        // A callback that is not set counts as a refusal.
        if (_onCheckExistState?.Invoke(target) != true || _onCanStartState?.Invoke(target) != true)
            return false;

        RecordThenChange(target);
        return true;
    }

    /// <summary>The player was noticed, or has landed a hit.</summary>
    public void ChangeStateOnTrigger()
    {
        if (IsAlive && !TryChangeStateByExist(Chase))
            TryChangeStateByExist(Flee);
    }

    public void ChangeStateOnTargetLost()
    {
        if (_currentState is Idle or Move or Flee)
            return;

        _onChangeStateWithReadiness?.Invoke(_currentState, Return);
        _currentState = Return;
    }

    public void ChangeStateOnDie()
    {
        // Dead asks for its successor while it starts, so it must already be recorded: the nested
        // lookup then finds the Dead row and goes on to Regen.
        if (IsAlive)
            RecordThenChange(Dead);
    }

    public void ChangeStateOnRegen()
    {
        // An enemy in Dead or Regen is left alone, so a respawn wait under way is not started
        // over.
        if (IsAlive)
            RecordThenChange(Regen);
    }

    public void ChangeStateBySwarm(EEnemySwarmStateType swarmState)
    {
        // Members that chase, fight, flee or return do not follow the swarm's order.
        if (_currentState is Idle or Move && swarmState is EEnemySwarmStateType.Idle or EEnemySwarmStateType.Move)
            RecordThenChange(swarmState == EEnemySwarmStateType.Move ? Move : Idle);
    }

    private void ChangeThenRecord(EEnemyAIStateType target)
    {
        _onChangeState?.Invoke(target);
        _currentState = target;
    }

    /// <summary>
    /// Suits targets that may change again while starting. Say Idle goes to Chase and Chase
    /// refuses: its forced request for Idle is checked against the Chase row and passes. Were Idle
    /// still recorded, ChangeStateForced would return early, as target and current state would be
    /// equal.
    /// </summary>
    private void RecordThenChange(EEnemyAIStateType target)
    {
        _currentState = target;
        _onChangeState?.Invoke(target);
    }
}
