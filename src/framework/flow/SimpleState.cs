/*
 * Gives a state its lifecycle and its access to routines. The machine calls Init on its states,
 * then Start, Update and Finish as they become current and are left, and Release at the end; each
 * forwards to an underscore hook for subclasses. Between Init and Release the state holds the
 * component that runs its routines and the callback that requests a change.
 */
namespace Quorvane.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>; its routines run on the machine's owner.</summary>
public abstract class SimpleState<TKey>
    where TKey : notnull
{
    private Component? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Component? coroutineOwner, Action<TKey, object?>? onChangeState, object? initParam)
    {
        // The _Release hook therefore also runs before the very first _Init, and must cope with a
        // state that holds nothing yet.
        Release();
        _coroutineOwner = coroutineOwner;
        _onChangeState = onChangeState;
        _Init(initParam);
    }

    public void Release()
    {
        // Both fields are cleared before the hook, so inside _Release a ChangeState does nothing
        // and StopCoroutine has no owner to act on.
        _coroutineOwner = null;
        _onChangeState = null;
        _Release();
    }

    public void Start(TKey? preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey? preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    protected Routine? StartCoroutine(IEnumerator routine)
    {
        if (_coroutineOwner.IsLive())
            return _coroutineOwner.StartRoutine(routine);

        Log.Error("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return null;
    }

    protected void SwapCoroutine(ref Routine? handle, IEnumerator? routine)
    {
        if (_coroutineOwner.IsLive())
            _coroutineOwner.SwapCoroutine(ref handle, routine);
        else
            Log.Error("[SimpleFSM.SimpleState.SwapCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
    }

    protected void StopCoroutine(Routine? handle)
    {
        if (handle is not null && _coroutineOwner.IsLive())
            _coroutineOwner.StopRoutine(handle);
    }

    protected void ReleaseCoroutine(ref Routine? handle)
    {
        // The handle is cleared even when there is no live owner left to stop the routine.
        StopCoroutine(handle);
        handle = null;
    }

    /// <summary>
    /// The machine switches before this returns, so after a successful change the following code
    /// runs in a state that has already been finished.
    /// </summary>
    protected void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);
}
