/*
 * Runs the offer as nested coroutines whose state the button reads through the properties.
 * StartTimer waits for the loader and the start wait before entering Co_Loop, while ReceiveReward
 * enters at the hidden wait, so the next offer comes after the usual pause. Both put their routine
 * in _coTimer, in place of the one before. StopTimer ends the cycle and forgets the drawn row.
 */
namespace Tarnholt;

/// <summary>The offer's endless cycle: draw, show for a while, hide for a while.</summary>
public sealed class RewardInst(
    float startWaitDuration,
    float waitDuration,
    float activeDuration,
    Func<IngameRVData?> getRewardData,
    Func<bool> isPlayableRV
) : IRewardInst
{
    private readonly Func<IngameRVData?> _evtGetRewardData = getRewardData;
    private readonly Func<bool> _evtIsPlayableRV = isPlayableRV;
    private readonly float _startWaitDuration = startWaitDuration;
    private readonly float _waitDuration = waitDuration;
    private readonly float _activeDuration = activeDuration;

    /// <summary>
    /// Restarted by each wait, hidden ones included, which is why ActiveElapsed gives -1 unless the
    /// offer is active.
    /// </summary>
    private float _activeElapsed;
    private bool _isActive;
    private bool _isPause;
    private Routine? _coTimer;
    private int _rewardAmount;
    private IngameRVData? _rewardData;

    public bool IsActive => _isActive;
    public float ActiveElapsed => _isActive ? _activeElapsed : -1;
    /// <summary>
    /// 5 seconds into a 20-second offer gives 0.25.
    /// </summary>
    public float ActiveElapsedPercent => _isActive ? Scalar.InverseLerp(0, _activeDuration, _activeElapsed) : -1;
    public float ActiveDuration => _activeDuration;
    public ECurrencyType RewardCurrencyType => _rewardData?.CurrencyType ?? ECurrencyType.Unknown;
    public int RewardCurrenctAmount => _rewardAmount;

    public void StartTimer()
    {
        _isActive = _isPause = false;
        App.SwapCoroutine(ref _coTimer, Co_Start());
    }

    public void StopTimer()
    {
        _isActive = _isPause = false;
        _rewardData = null;
        App.ReleaseCoroutine(ref _coTimer);
    }

    /// <summary>
    /// Freezes whichever wait is running; an active offer stays active. StartTimer and StopTimer
    /// clear the pause.
    /// </summary>
    public void PauseTimer() => _isPause = true;

    public void ResumeTimer() => _isPause = false;

    public void ReceiveReward() => App.SwapCoroutine(ref _coTimer, Co_Receive());

    private IEnumerator Co_Start()
    {
        yield return CoroutineUtil.WaitUntil(() => Loader.IsDone);
        _isActive = false;
        yield return Co_Wait(_startWaitDuration);
        yield return Co_Loop();
    }

    private IEnumerator Co_Receive()
    {
        yield return Co_Hide();
        yield return Co_Loop();
    }

    private IEnumerator Co_Loop()
    {
        while (true)
        {
            _rewardData = _evtGetRewardData();
            // Without a drawn row the amount is 0 and the type Unknown, and Co_Show keeps the
            // offer hidden.
            _rewardAmount = _rewardData?.GetRandomAmount() ?? 0;
            yield return Co_Show();
            yield return Co_Hide();
        }
    }

    private IEnumerator Co_Show()
    {
        // Asked once per round. If the offer can't be shown, its time still passes: with 20
        // seconds of show and 40 of hide, the next draw comes 60 seconds later.
        _isActive = _rewardData is not null && _evtIsPlayableRV();
        yield return Co_Wait(_activeDuration);
    }

    private IEnumerator Co_Hide()
    {
        _isActive = false;
        yield return Co_Wait(_waitDuration);
    }

    // At least one frame, or the loop would never return when the durations are 0.
    private IEnumerator Co_Wait(float duration)
    {
        _activeElapsed = 0;
        do
        {
            yield return null;
            if (!_isPause)
                _activeElapsed += Clock.DeltaTime;
        } while (_activeElapsed < duration);
    }
}
