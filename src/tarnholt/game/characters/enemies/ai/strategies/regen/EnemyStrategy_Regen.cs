/*
 * Times the wait between death and reappearance. StartRegen stamps the clock and may lay the
 * countdown; CheckRegenDone is polled, refreshes the countdown and reports the end; Regen then
 * shows the model, warps it to the subclass's RegenPos and removes the countdown. SetRegenTime
 * carries over time already waited, which LoadRegen resumes with the model hidden.
 */
namespace Tarnholt;

/// <summary>The base of the respawns: the clock, and the countdown on the ground that some kinds show.</summary>
public abstract class EnemyStrategy_Regen() : EnemyStrategy(EEnemyAIStateType.Regen), IEnemyStrategy_Regen
{
    private const string PATH_FOOTBOARD_TIMER = "Pool/UI/Footboard_Timer";

    private Footboard_Timer? _footboardTimer;
    private float _genDelay;
    private double? _startDelayTime;
    private float _regenTime;
    private bool _isShowDelayTime;
    private float _shownHalfSeconds;

    /// <summary>
    /// With 4 seconds carried over and 3 on the clock this gives 7, so a delay of 10 has 3 left. It
    /// is 0 while no wait is running.
    /// </summary>
    public float GenElapsedTime => _startDelayTime is { } start ? (float)(Clock.Time - start) + _regenTime : 0;

    protected abstract Vector3 RegenPos { get; }

    /// <summary>Where the countdown lies when the body has no anchor for it.</summary>
    protected abstract Vector3 DefaultTimerPos { get; }

    public void SetRegenTime(float elapsed)
    {
        _regenTime = elapsed;
        Stat.EmptyHP();
    }

    public void StartRegen()
    {
        _startDelayTime = Clock.Time;
        if (_isShowDelayTime)
            ShowTimer();
    }

    public void LoadRegen()
    {
        StartRegen();
        Actions.SetActiveModel(EEnemyAIStateType.Regen, isActive: false, delay: 0);
    }

    public bool CheckRegenDone()
    {
        var left = _genDelay - GenElapsedTime;
        RefreshTimer(left);
        if (left > 0)
            return false;

        // The reset comes after this hook; it also clears the carried time, which would otherwise
        // shorten the next wait.
        OnWaitOver();
        (_startDelayTime, _regenTime) = (null, 0);
        return true;
    }

    public void Regen()
    {
        Actions.SetActiveModel(EEnemyAIStateType.Regen, isActive: true, delay: 0);
        Actions.Warp(RegenPos);
        _footboardTimer?.Object.Destroy();
        _footboardTimer = null;
    }

    protected override void OnInit() => (_genDelay, _isShowDelayTime) = (Stat.GenDelay, Stat.IsShowDelayTime);

    protected virtual void OnWaitOver() { }

    private void ShowTimer()
    {
        if (Resources.Load<Footboard_Timer>(PATH_FOOTBOARD_TIMER) is not { } template)
        {
            Log.Error($"[{GetType().Name}] {PATH_FOOTBOARD_TIMER}에 타이머 발판이 없습니다.");
            return;
        }

        _footboardTimer = Template.Instantiate(template);
        _footboardTimer.Init(Actions.GenTimerTf?.Position ?? DefaultTimerPos);
        // NaN equals nothing, itself included, so the first refresh writes the text.
        _shownHalfSeconds = float.NaN;
    }

    // The text is made only when it can have changed.
    private void RefreshTimer(float left)
    {
        // Counts in half seconds: 3.7 and 3.5 both give 7, while 3.4 gives 6.
        var halfSeconds = MathF.Floor(left * 2);
        if (_footboardTimer is null || halfSeconds == _shownHalfSeconds)
            return;

        _shownHalfSeconds = halfSeconds;
        // The last poll can overshoot the delay, so a negative rest is shown as 0.
        _footboardTimer.Refresh(MathF.Max(0, left).ToTimerString());
    }
}
