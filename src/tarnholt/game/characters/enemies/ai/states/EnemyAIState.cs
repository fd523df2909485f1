/*
 * Ties one AI state to its table row, its strategy and the callbacks that change state. _Init
 * reads the row, keeps its readiness time and has the subclass build the strategy for the row's
 * style. Subclasses drive that strategy from _Start, _Update and _Finish and ask for a change when
 * it is done. ChangeState and ChangeStateByTrigger may first hold the enemy still for the
 * readiness time, whereas ChangeStateForced hands over at once.
 */
using System.Runtime.CompilerServices;

namespace Tarnholt;

/// <summary>One state of an enemy's AI. It leaves the work to a strategy, and may stand ready for a while before it hands over.</summary>
public abstract class EnemyAIState(int id = -1) : SimpleState<EEnemyAIStateType>
{
    private static readonly LogClassPrinter _logger = new(nameof(EnemyAIState), "F2564B");

    protected readonly int _id = id;
    protected EnemyAIStateInitField? _initField;
    protected IEnemyStat? _stat;

    private readonly AnimData _animData = new();
    private IEnemyActions? _actions;
    private float _readinessTime;
    /// <summary>
    /// Non-null while a hand-over is waiting, which is what IsReadiness reports.
    /// </summary>
    private Routine? _coWaitReadniessTime;
    private Action? _onChangeState;
    private Action<EEnemyAIStateType>? _onChangeStateForced;

    public bool IsReadiness => _coWaitReadniessTime is not null;

    protected bool IsInSwarm => _actions?.IsInSwarm ?? false;

    /// <summary>Asks for the natural successor, after the readiness time.</summary>
    public void ChangeState()
    {
        if (StateKey == EEnemyAIStateType.Unknown)
            _logger.Error(nameof(ChangeState), StateChecks.IsUnknownText("StateKey가"));
        else
            HandOverWhenReady(null);
    }

    /// <summary>Forces a change, after the readiness time.</summary>
    public void ChangeStateByTrigger(EEnemyAIStateType targetType)
    {
        if (targetType == EEnemyAIStateType.Unknown)
            _logger.Error(nameof(ChangeStateByTrigger), StateChecks.IsUnknownText("targetType가"));
        else
            HandOverWhenReady(targetType);
    }

    public void ChangeStateForced(EEnemyAIStateType stateType)
    {
        if (stateType == EEnemyAIStateType.Unknown)
            _logger.Error(nameof(ChangeStateForced), StateChecks.IsUnknownText("stateType이"));
        else
            HandOver(stateType);
    }

    public void CancelReadiness() => ReleaseCoroutine(ref _coWaitReadniessTime);

    protected sealed override void _Init(object? initParam)
    {
        _initField = StateChecks.AsInitField<EnemyAIStateInitField>(initParam, _logger);
        if (_initField is null)
            return;

        (_actions, _stat, _onChangeState, _onChangeStateForced, _) = _initField;
        // _actions has to be set by now, because TryInitStrategy may read IsInSwarm to choose the
        // strategy. Without a row the readiness time is 0 and no strategy is built; FindRow has
        // logged that already, so no second error follows.
        var data = StateChecks.FindRow(_id, this, nameof(_Init));
        _readinessTime = data?.readiness_time ?? 0;
        if (data is not null && !TryInitStrategy(data.style))
            Log.Error($"[{GetType().Name} - _Init] {data.style}에 해당하는 strategy가 없습니다.");
    }

    protected override void _Release()
    {
        // With the callbacks gone, a hand-over that comes late does nothing.
        _onChangeState = null;
        _onChangeStateForced = null;
        _coWaitReadniessTime = null;
        _actions = null;
        _stat = null;
    }

    /// <summary>Creates and initialises the strategy of a style; false when the style has none.</summary>
    protected abstract bool TryInitStrategy(int style);

    /// <summary>
    /// The compiler fills operation with the name of the calling member, such as _Start, so the
    /// error tells where the strategy was missed.
    /// </summary>
    protected T? Require<T>(T? strategy, [CallerMemberName] string operation = "")
        where T : class
    {
        if (strategy is null)
            Log.Error($"[{GetType().Name} - {operation}] _strategy이 null입니다. 초기화 부분을 확인해주세요.");
        return strategy;
    }

    /// <summary>
    /// A null target stands for the natural successor. The first request wins: _Update may ask
    /// again while the wait runs, and such requests are dropped, even if they name another target.
    /// </summary>
    private void HandOverWhenReady(EEnemyAIStateType? forcedTarget)
    {
        if (IsReadiness)
            return;

        if (_readinessTime <= 0)
            HandOver(forcedTarget);
        else
            _coWaitReadniessTime = StartCoroutine(Co_WaitReadinessTime(forcedTarget));
    }

    private IEnumerator Co_WaitReadinessTime(EEnemyAIStateType? forcedTarget)
    {
        _actions?.PlayAnimation(StateKey, _animData.AsTrigger(EAnimType.Idle));
        _actions?.StopMovement(StateKey);
        yield return Wait.Seconds(_readinessTime);
        // The field is cleared only after the hand-over, so a request that reaches this state in
        // the meantime is still dropped.
        HandOver(forcedTarget);
        _coWaitReadniessTime = null;
    }

    private void HandOver(EEnemyAIStateType? forcedTarget)
    {
        if (forcedTarget is { } target)
            _onChangeStateForced?.Invoke(target);
        else
            _onChangeState?.Invoke();
    }
}
