/*
 * Remembers the current state beside a table of allowed successors; ChangeStateByCurrentState
 * picks one, announces it through the callback and then records it.
 */
using static Tarnholt.EEnemySwarmStateType;

namespace Tarnholt;

/// <summary>Decides which state of a swarm follows which.</summary>
public sealed class EnemySwarmStateChanger
{
    private static readonly Dictionary<EEnemySwarmStateType, EEnemySwarmStateType[]> _canChangeStatesSet = new()
    {
        [Unknown] = [Idle, Move],
        [Idle] = [Move],
        [Move] = [Idle],
    };

    private EEnemySwarmStateType _currentState = Unknown;
    private Action<EEnemySwarmStateType>? _onChangeState;

    public void Init(Action<EEnemySwarmStateType> onChangeState) => _onChangeState = onChangeState;

    public void Release() => _onChangeState = null;

    public void ChangeStateByCurrentState()
    {
        if (_canChangeStatesSet.GetValueOrDefault(_currentState) is not { Length: > 0 } successors)
        {
            Log.Error(
                $"[EnemySwarmStateChanger] {_currentState}의 다음 상태가 없습니다. _canChangeStatesSet을 확인해주세요."
            );
            return;
        }

        // The draw matters only from Unknown, where the herd may begin with either state. Idle and
        // Move have one successor each, so they alternate.
        var next = successors[Rng.Range(0, successors.Length)];
        // While the callback runs, _currentState still names the state being left.
        _onChangeState?.Invoke(next);
        _currentState = next;
    }
}
