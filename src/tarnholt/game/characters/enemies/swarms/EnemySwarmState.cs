/*
 * Holds what the swarm's states share: _Init keeps the typed parameter and its callback, and a
 * subclass calls ChangeState when it is finished.
 */
namespace Tarnholt;

/// <summary>One state of a swarm.</summary>
public abstract class EnemySwarmState : SimpleState<EEnemySwarmStateType>
{
    protected static readonly LogClassPrinter _logger = new(nameof(EnemySwarmState), "F2564B");

    protected EnemySwarmStateInitField? _initField;

    private Action? _onChangeState;

    public override EEnemySwarmStateType StateKey => EEnemySwarmStateType.Unknown;

    /// <summary>
    /// An override has to call this base, or both fields stay null and ChangeState asks for
    /// nothing.
    /// </summary>
    protected override void _Init(object? initParam)
    {
        _initField = StateChecks.AsInitField<EnemySwarmStateInitField>(initParam, _logger);
        _onChangeState = _initField?.OnChangeState;
    }

    protected override void _Release() => _initField = null;

    protected void ChangeState()
    {
        if (StateKey == EEnemySwarmStateType.Unknown)
            _logger.Error(nameof(ChangeState), StateChecks.IsUnknownText("StateKey가"));
        else
            _onChangeState?.Invoke();
    }
}
