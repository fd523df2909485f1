/*
 * Runs interstitial ads from request to answer. ShowInterstitial shows a ready ad, waits for a
 * load under a time-out, or fails at once; the service's events then end the request through
 * DispatchInterstitial, which clears the time-out, the flag and the callback. A fresh ad is loaded
 * at start-up and after each close, and failed loads are retried with a growing delay.
 */
using static Quorvane.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Quorvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private const int MAX_RETRY_EXPONENT = 6;

    private string _interstitialPlacement = "";
    private bool _interstitialShow;
    private Action<bool>? _interstitialCallback;

    // Set exactly while a request waits for an ad to load.
    private Routine? _interstitialTimeOut;
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0.
    /// </summary>
    private int _retryAttempt;

    public bool IsInterstitialReady() => Service.Interstitial.IsReady(InterstitialAdUnitId);

    public void LoadInterstitial()
    {
        _logPrinter.GetFuncPrinter(nameof(LoadInterstitial)).Begin();
        if (HasUnit(InterstitialAdUnitId, nameof(LoadInterstitial)))
            Service.Interstitial.Load(InterstitialAdUnitId);
    }

    public void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        ADFN_ISC_7_CALLBACK.Send();
        // An unanswered callback of either full-screen format means that a request is under way,
        // so this one is refused before it touches the stored state.
        if (_interstitialCallback is not null || _rewardedVideoCallback is not null)
        {
            callback?.Invoke(false);
            return;
        }

        ADFN_ISC_8_ID.Send();
        if (string.IsNullOrEmpty(InterstitialAdUnitId))
        {
            callback?.Invoke(false);
            return;
        }

        App.ReleaseCoroutine(ref _interstitialTimeOut);
        _interstitialPlacement = interstitialPlacement;
        _interstitialShow = true;
        _interstitialCallback = callback;
        ADFN_ISC_9_READY.Send();

        if (IsInterstitialReady())
        {
            DisplayInterstitial();
        }
        else if (waitUntilLoaded)
        {
            // The time-out is stored before the load starts, because OnInterstitialLoaded shows
            // the ad only while it is set.
            _interstitialTimeOut = AdDelay.Run(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            DispatchInterstitial(false);
        }
    }

    public void CancelInterstitial() => DispatchInterstitial(false);

    /// <summary>Ends the request without telling its caller.</summary>
    public void HideInterstitial()
    {
        // Dropped first, so that the dispatch below finds nothing to call.
        _interstitialCallback = null;
        DispatchInterstitial(false);
    }

    private void InitializeInterstitialAds()
    {
        var events = Service.Interstitial.Events;
        events.Loaded += OnInterstitialLoaded;
        events.LoadFailed += OnInterstitialLoadFailed;
        events.DisplayFailed += OnInterstitialDisplayFailed;
        events.Hidden += OnInterstitialHidden;
        events.RevenuePaid += ad => AnalyticsSender.AdsInterstitialEvent.RevenuePaid(ad.AdUnitId, RevenueOf(ad));
        events.Displayed += _ => _logPrinter.Log("OnInterstitialDisplayed", "Interstitial displayed");
        events.Clicked += OnInterstitialClicked;
        LoadInterstitial();
    }

    private void DisplayInterstitial()
    {
        ADFN_ISC_10_CALL.Send();
        Service.Interstitial.Show(InterstitialAdUnitId, _interstitialPlacement);
    }

    private void DispatchInterstitial(bool isShowed)
    {
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        _interstitialShow = false;
        // Comes last, since the callback may start a new request, whose time-out and flag must not
        // be wiped.
        Answer(ref _interstitialCallback, isShowed);
    }

    private void OnInterstitialLoaded(AdInfo ad)
    {
        _retryAttempt = 0;
        // With no request waiting this was a preload, and the ad stays with the service until it
        // is asked for.
        if (_interstitialTimeOut is null)
            return;

        // Stopped before the ad opens, or CancelInterstitial could answer false while it is on
        // screen.
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        DisplayInterstitial();
    }

    private void OnInterstitialLoadFailed(AdError error)
    {
        LogFailure(nameof(OnInterstitialLoadFailed), error);
        AnalyticsSender.AdsInterstitialEvent.FailedToLoad(_interstitialPlacement, ErrorOf(error));
        // A waiting caller is told at once; the retry below only prepares an ad for later.
        if (_interstitialShow)
            DispatchInterstitial(false);

        _retryAttempt++;
        // The wait doubles up to a limit: failure 1 gives 1 << 1 = 2 seconds, failure 2 gives 4,
        // and from failure 6 on it stays at 1 << 6 = 64.
        AdDelay.Run(1 << Math.Min(MAX_RETRY_EXPONENT, _retryAttempt), LoadInterstitial);
    }

    private void OnInterstitialDisplayFailed(AdError error)
    {
        LogFailure(nameof(OnInterstitialDisplayFailed), error);
        AnalyticsSender.AdsInterstitialEvent.FailedToShow(_interstitialPlacement, ErrorOf(error));
        if (_interstitialShow)
            DispatchInterstitial(false);
    }

    private void OnInterstitialClicked(AdInfo ad)
    {
        _logPrinter.Log(nameof(OnInterstitialClicked), "Interstitial clicked");
        AnalyticsSender.AdsInterstitialEvent.Click(ad.AdUnitId);
    }

    private void OnInterstitialHidden(AdInfo ad)
    {
        _logPrinter.Log(nameof(OnInterstitialHidden), "Interstitial dismissed");
        DispatchInterstitial(true);
        LoadInterstitial();
        User.LastAdTime = Clock.Now;
    }
}
