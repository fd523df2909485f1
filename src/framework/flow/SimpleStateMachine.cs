namespace Quorvane.Util.SimpleFSM;

/// <summary>A keyed state machine that its owner drives; a change requested inside a hook runs at once, unqueued.</summary>
public class SimpleStateMachine<TKey>
    where TKey : notnull
{
    private bool _isInited;
    private Component? _coroutineOwner;
    private Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited => _isInited;

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    /// <summary>Takes over the caller's map and initialises every state, but enters none.</summary>
    public virtual void Init(
        Dictionary<TKey, SimpleState<TKey>?>? stateSet,
        Component? coroutineOwner,
        object? initParam = null
    )
    {
        Release();
        if (stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!coroutineOwner.IsLive())
        {
            Log.Error(
                "[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다."
            );
            return;
        }

        _stateSet = stateSet;
        _coroutineOwner = coroutineOwner;
        _isInited = true;
        foreach (var state in stateSet.Values)
            state?.Init(_coroutineOwner, ChangeState, initParam);
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Releases every state without finishing the current one, and empties the map given to Init.</summary>
    public virtual void Release()
    {
        _isInited = false;
        _currentState = null;
        _coroutineOwner = null;
        if (_stateSet is not { } stateSet)
            return;

        foreach (var state in stateSet.Values)
            state?.Release();
        stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>Finishes the current state and starts the one of the key, also when they are the same.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        const string Tag = "[SimpleFSM.SimpleStateMachine.ChangeState] ";
        if (_stateSet is null)
        {
            Log.Error(Tag + "사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!_stateSet.TryGetValue(key, out var next))
        {
            Log.Error(Tag + "변경할 상태를 찾을 수 없습니다. 변경할 상태: " + key);
            return;
        }
        if (next is null)
        {
            Log.Error(Tag + "변경할 상태가 정상이 아닙니다. 변경할 상태: " + key);
            return;
        }

        var preStateKey = _currentState is null ? default : _currentState.StateKey;
        _currentState?.Finish(next.StateKey);
        _currentState = next;
        next.Start(preStateKey, param);
    }
}
