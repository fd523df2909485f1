/*
 * Waits until the strategy says the respawn is due, then restores the HP, schedules the
 * reappearance and asks for the natural successor. The reappearance comes REGEN_DELAY later from a
 * coroutine, by which time the next state may have begun. ApplyPendingRegen brings it forward.
 */
namespace Tarnholt;

/// <summary>Waits out the respawn delay, then brings the enemy back.</summary>
public sealed class EnemyAIState_Regen(int id) : EnemyAIState(id)
{
    private const float REGEN_DELAY = 0.1f;

    /// <summary>
    /// Non-null only between the restoring of the HP and the call of Regen.
    /// </summary>
    private Routine? _coRegen;
    private IEnemyStrategy_Regen? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Regen;

    public float GenElapsedTime => _strategy?.GenElapsedTime ?? 0;

    public void SetRegenTime(float elapsed) => _strategy?.SetRegenTime(elapsed);

    /// <summary>Shows an enemy that is alive again but still hidden, without the rest of the delay.</summary>
    public void ApplyPendingRegen()
    {
        if (_coRegen is null)
            return;

        ReleaseCoroutine(ref _coRegen);
        _strategy?.Regen();
    }

    protected override bool TryInitStrategy(int style)
    {
        _strategy = (EEnemyStrategy_RegenType)style switch
        {
            _ when IsInSwarm => new EnemyStrategy_SwarmRegen(),
            EEnemyStrategy_RegenType.DelayRegen => new EnemyStrategy_DelayRegen(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam)
    {
        // Only an enemy that has just died begins a new wait. ChangeStateOnRegen, which passes
        // over Dead and Regen, leads to LoadRegen instead.
        if (preStateKey == EEnemyAIStateType.Dead)
            Require(_strategy)?.StartRegen();
        else
            Require(_strategy)?.LoadRegen();
    }

    protected override void _Update()
    {
        if (_strategy?.CheckRegenDone() != true)
            return;

        Regenerate();
        ChangeState();
    }

    private void Regenerate()
    {
        _stat?.RestoreHP();
        SwapCoroutine(ref _coRegen, Co_Regen());
    }

    private IEnumerator Co_Regen()
    {
        yield return Wait.Seconds(REGEN_DELAY);
        // Cleared before Regen, so that ApplyPendingRegen finds nothing pending from here on and
        // does not call it a second time.
        _coRegen = null;
        _strategy?.Regen();
    }
}
