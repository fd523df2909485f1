/*
 * Decides whether an interstitial may be shown now, and reports each step to analytics.
 * ShowInterstitialByCondition is the entry: CheckInterstitial tests the remote switch, the start
 * stage, the time since the last ad and the burst limit, and ShowAndReport shows the ad if all
 * pass. The burst window lives in _prvTime and _adCounter, which are static and so shared by all
 * requests.
 */
using static Quorvane.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Quorvane.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// A floor in seconds for the remote interval: a configured 0 still means 5, while 30 stays 30.
    /// </summary>
    private const int MIN_INTERVAL = 5;

    private static DateTime _prvTime = DateTime.MinValue;
    private static int _adCounter;

    /// <summary>The requests counted in the current burst window, refused ones included.</summary>
    public static int CurrentAdCounter => _adCounter;

    /// <summary>When the current burst window opened.</summary>
    public static DateTime PrevTime => _prvTime;

    /// <summary>Shows an interstitial if the display rules allow. The callback runs either way.</summary>
    public static void ShowInterstitialByCondition(Action? callback, string? placement = null)
    {
        ADFN_ISC_S.Send();
        if (Enable)
        {
            ADFN_ISC_1_CHECK.Send();
            if (CheckInterstitial(User.Stage))
            {
                ShowAndReport(
                    callback,
                    string.IsNullOrEmpty(placement) ? nameof(AnalyticsString.Social_Placement.levelend) : placement
                );
                return;
            }

            // A refused request still prepares an ad, so that one may be ready when the rules next
            // allow it.
            if (!IsInterstitialReady())
                LoadInterstitial();
        }
        callback?.Invoke();
    }

    /// <summary>
    /// More than a query: it sends events and can open or use up the burst window, so an extra call
    /// affects later requests. Each event goes out before its test, so the last one sent tells
    /// which test refused.
    /// </summary>
    public static bool CheckInterstitial(int stage)
    {
        ADFN_ISC_2_ON.Send();
        if (RemoteConfig.IS_ON.RemoteConfigToInt() == 0)
            return Refuse("꺼져있는 상태 입니다.");

        ADFN_ISC_3_LV.Send();
        if (stage < RemoteConfig.IS_START_LV.RemoteConfigToInt())
            return Refuse($"노출 시작 스테이지에 도달하지 못했습니다. stage: {User.Stage}");

        ADFN_ISC_4_INTER.Send();
        var timeSec = (Clock.Now - User.LastAdTime).TotalSeconds;
        var interval = RemoteConfig.IS_INTERVAL.RemoteConfigToInt();
        if (timeSec < Math.Max(MIN_INTERVAL, interval))
            return Refuse($"노출 쿨타임 중 입니다. timeSec: {timeSec},  interval: {interval}");

        ADFN_ISC_5_N_N.Send();
        return CheckBurstLimit();
    }

    /// <summary>The request that opens a window is not counted, so a window allows one more than its limit.</summary>
    private static bool CheckBurstLimit()
    {
        var parts = RemoteConfig.IS_N_SECSHOW.RemoteConfigToString().Split(';');
        var windowSeconds = parts[0].IntValue();
        var limit = parts.ElementAtOrDefault(1).IntValue();
        // The start value is DateTime.MinValue, so the first request opens a window.
        if ((Clock.Now - _prvTime).TotalSeconds > windowSeconds)
        {
            _prvTime = Clock.Now;
            _adCounter = 0;
            return true;
        }

        // With "60;3", the first request opens the window, the next three see 0, 1 and 2 and pass,
        // and the fifth sees 3 and is refused. The counter rises even on refusal.
        return _adCounter++ < limit || Refuse($"{windowSeconds} 초당 {limit} 번 노출 보다 많이 불렸습니다.");
    }

    /// <summary>
    /// Returns false so that a rule can log its reason and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Info("<color=#ff5555>[AdManager.CheckInterstitial]</color> " + reason);
        return false;
    }

    private static void ShowAndReport(Action? callback, string placement)
    {
        AnalyticsSender.AdsInterstitialEvent.Start(placement);
        ADFN_ISC_6_TRY.Send();
        ShowInterstitial(OnResult, placement, waitUntilLoaded: true);

        // The caller's callback runs after the report, whether or not the ad was shown, so game
        // flow that waits on it continues.
        void OnResult(bool isShown)
        {
            if (isShown)
            {
                ADFN_ISC_E.Send();
                AnalyticsSender.AdsInterstitialEvent.Show(placement);
            }
            else
            {
                AnalyticsSender.AdsInterstitialEvent.FailedToShow(placement, EErrorFromType.Unknown, 0);
            }
            callback?.Invoke();
        }
    }
}
