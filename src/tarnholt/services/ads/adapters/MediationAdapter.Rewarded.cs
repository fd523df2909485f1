/*
 * Runs rewarded videos from request to result code. ShowRewardedVideo shows a ready ad, fails, or
 * starts a coroutine that tries again each frame until the time-out. Once an ad is on screen,
 * OnRewardReceived only sets _isRewarded, and the close starts a short delay, after which
 * DispatchRewardedVideo answers according to that flag. A close, a failed load and a failed
 * display each call LoadRewardedAd, so the next ad is fetched without a request.
 */
namespace Quorvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private const float REWARDED_RELOAD_SECONDS = 5;

    // Some networks report the reward only after the close.
    private const float REWARDED_DISPATCH_SECONDS = 0.5f;

    /// <summary>
    /// While this is set, ShowInterstitial refuses new requests and OnApplicationPause reports
    /// pauses to analytics, so each way of ending a request has to clear it through Answer.
    /// </summary>
    private Action<AdManager.Code>? _rewardedVideoCallback;
    private bool _isRewarded;
    private string _rewardedPlacement = "";
    /// <summary>
    /// Seconds to wait before the next load: 0 after a successful load, and REWARDED_RELOAD_SECONDS
    /// once a load has been asked for.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;
    private Routine? _rewardedWaiting;

    public bool IsRewardedVideoReady() =>
        !string.IsNullOrEmpty(RewardedAdUnitId) && Service.Rewarded.IsReady(RewardedAdUnitId);

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        if (string.IsNullOrEmpty(RewardedAdUnitId))
        {
            callback?.Invoke(AdManager.Code.FAIL);
            return;
        }

        var log = _logPrinter.GetFuncPrinter(nameof(ShowRewardedVideo));
        log.Begin($"placement: {placement}");
        // A wait left from an earlier request would otherwise go on polling, and could show or
        // time out this one.
        App.ReleaseCoroutine(ref _rewardedWaiting);
        _rewardedPlacement = placement;
        _isRewarded = false;
        _rewardedVideoCallback = callback;
        // The callback is stored by now, since the events that follow a show answer through it.
        if (TryDisplayRewardedVideo(placement))
            return;

        log.Proc($"Not ready. waitUntilLoaded: {waitUntilLoaded}");
        if (!waitUntilLoaded)
        {
            Answer(ref _rewardedVideoCallback, AdManager.Code.LOAD_FAIL);
            return;
        }

        log.Proc($"timeOut: {timeOut}");
        _rewardedWaiting = App.Coroutine(Co_WaitForRewardedVideo(timeOut, placement));
    }

    private void InitializeRewardedAds()
    {
        var events = Service.Rewarded.Events;
        events.Loaded += _ => _dealyedLoadTimeRewardedVideo = 0;
        events.Displayed += _ => _logPrinter.Log("OnRewardedDisplayed", "Rewarded video displayed");
        events.LoadFailed += OnRewardedLoadFailed;
        events.DisplayFailed += OnRewardedDisplayFailed;
        events.RewardReceived += OnRewardReceived;
        events.Clicked += OnRewardedClicked;
        events.Hidden += OnRewardedHidden;
        events.RevenuePaid += ad => AnalyticsSender.AdsRewardedVideoEvent.RevenuePaid(ad.AdUnitId, RevenueOf(ad));
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        if (HasUnit(RewardedAdUnitId, nameof(LoadRewardedAd)))
            LoadMediationRewardedAd();
    }

    /// <summary>The first load after a success is immediate; each further one waits.</summary>
    private void LoadMediationRewardedAd()
    {
        // For example, the first load finds 0, sets 5 and runs at once; if it fails, the next runs
        // 5 seconds later, and so does each one after it until Loaded sets 0 again.
        if (_dealyedLoadTimeRewardedVideo != 0)
        {
            AdDelay.Run(_dealyedLoadTimeRewardedVideo, () => Service.Rewarded.Load(RewardedAdUnitId));
            return;
        }

        _dealyedLoadTimeRewardedVideo = REWARDED_RELOAD_SECONDS;
        Service.Rewarded.Load(RewardedAdUnitId);
    }

    /// <summary>
    /// False means that nothing was shown and the request is still open, for the caller to fail or
    /// to poll.
    /// </summary>
    private bool TryDisplayRewardedVideo(string placement)
    {
        if (!IsRewardedVideoReady())
            return false;

        AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
        Service.Rewarded.Show(RewardedAdUnitId, placement);
        return true;
    }

    private IEnumerator Co_WaitForRewardedVideo(float timeOut, string placement)
    {
        var timer = timeOut;
        // The ad is tried before the time is checked, so even a timeOut of 0 gets an attempt. Only
        // a timer below 0 ends the wait.
        while (!TryDisplayRewardedVideo(placement))
        {
            timer -= Clock.DeltaTime;
            if (timer < 0)
            {
                CancelRewardedVideo();
                yield break;
            }
            yield return null;
        }
    }

    private void CancelRewardedVideo()
    {
        _logPrinter.Log(nameof(CancelRewardedVideo), $"time: {Clock.Now}");
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, EErrorFromType.Unknown, 0);
        Answer(ref _rewardedVideoCallback, AdManager.Code.TIME_OUT);
    }

    private void DispatchRewardedVideo()
    {
        _logPrinter.Log(nameof(DispatchRewardedVideo), $"DispatchRewardedVideo _isRewarded: {_isRewarded}");
        if (_isRewarded)
            AnalyticsSender.AdsRewardedVideoEvent.Complete(_rewardedPlacement);
        // REWARED means that the reward was reported; SUCCESS means only that the ad was closed.
        Answer(ref _rewardedVideoCallback, _isRewarded ? AdManager.Code.REWARED : AdManager.Code.SUCCESS);
        _isRewarded = false;
    }

    private void OnRewardedLoadFailed(AdError error)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToLoad(_rewardedPlacement, ErrorOf(error));
        LogFailure(nameof(OnRewardedLoadFailed), error);
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, ErrorOf(error));
        LogFailure(nameof(OnRewardedDisplayFailed), error);
        Answer(ref _rewardedVideoCallback, AdManager.Code.LOAD_FAIL);
        LoadRewardedAd();
    }

    private void OnRewardedClicked(AdInfo ad)
    {
        _logPrinter.Log(nameof(OnRewardedClicked), $"networkName: {ad.NetworkName}");
        AnalyticsSender.AdsRewardedVideoEvent.Click(ad.AdUnitId);
    }

    private void OnRewardReceived(AdReward reward)
    {
        _logPrinter.Log(nameof(OnRewardReceived), $"amount: {reward.Amount},  label: {reward.Label}");
        _isRewarded = true;
    }

    private void OnRewardedHidden(AdInfo ad)
    {
        _logPrinter.Log(nameof(OnRewardedHidden), "Rewarded video dismissed");
        // The flag is read when the delay ends, not now, so a reward reported within that half
        // second still counts.
        AdDelay.Run(REWARDED_DISPATCH_SECONDS, DispatchRewardedVideo);
        User.LastAdTime = Clock.Now;
        LoadRewardedAd();
    }
}
