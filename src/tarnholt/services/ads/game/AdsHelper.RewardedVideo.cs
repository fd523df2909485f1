/*
 * Shows rewarded videos and tells the caller whether the reward was earned. Both public methods
 * pass through ShowLogged, which builds the placement text, to _ShowRewardedVideo, which asks
 * AdManager and turns its result into analytics events, a user flag and a bool. Unlike
 * interstitials, these requests ignore the no-ads state and keep nothing in static fields, since
 * the local OnResult captures its own callback. The cheat helpers at the end serve both kinds of
 * ad, each under its own preference key.
 */
namespace Quorvane.LaunchOps.Ads;

/// <summary>The only door through which game code asks for ads.</summary>
public static partial class AdsHelper
{
    /// <summary>Videos that the player chooses to watch for a reward.</summary>
    public static class RewardedVideo
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";

        /// <summary>
        /// Passed to AdManager together with waitUntilLoaded; no timer runs in this class.
        /// </summary>
        private const float TIME_OUT = 5;

        private static readonly LogClassPrinter _logPrinter = new("AdsHelper.RewardedVideo", "ff8c00");

        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => SetCheat(KEY_IS_SKIPPED_CHEAT, value);
        }

        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        /// <summary>The callback receives true only if the video was watched up to its reward.</summary>
        public static void Show(ERewardedPlacement placement, Action<bool>? done) =>
            ShowLogged(nameof(Show), $"placement: {placement}", placement, "", done);

        public static void ShowWithExt(ERewardedPlacement placement, string? extInfo, Action<bool>? done) =>
            ShowLogged(nameof(ShowWithExt), $"placement: {placement},  extInfo: {extInfo}", placement, extInfo, done);

        private static void ShowLogged(
            string funcName,
            string details,
            ERewardedPlacement placement,
            string? extInfo,
            Action<bool>? done
        )
        {
            var log = _logPrinter.GetFuncPrinter(funcName);
            log.Begin(details);
            // An unknown placement is only logged: the request still goes on, so the callback is
            // still served.
            if (placement == ERewardedPlacement.Unknown)
                log.Error("placement is unknown.");
            // The enum member's name and extInfo are joined without a separator: Shop with "_2"
            // gives "Shop_2", and a null extInfo gives just "Shop".
            _ShowRewardedVideo(placement + extInfo, done);
            log.End(details);
        }

        private static void _ShowRewardedVideo(string placement, Action<bool>? done)
        {
            const string callee = "AdManager.ShowRewardedVideo";
            var log = _logPrinter.GetFuncPrinter(nameof(_ShowRewardedVideo));
            log.Begin("placement: " + placement);
            if (IsOnSkippedCheat)
            {
                log.Stop("Is on skipped cheat. placement: " + placement);
                // The cheat grants the reward at once, without analytics and without setting
                // User.IsRewardShown.
                done?.Invoke(true);
                return;
            }

            AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
            log.Call(callee);
            AdManager.ShowRewardedVideo(OnResult, placement, waitUntilLoaded: true, TIME_OUT);

            void OnResult(AdManager.Code result)
            {
                log.Callback(callee, $"result: {result}");
                log.End("placement: " + placement);
                // REWARED alone counts as a reward; any other result is reported as a failure with
                // fixed error values, and its own code appears only in the log.
                var isRewarded = result == AdManager.Code.REWARED;
                if (isRewarded)
                {
                    AnalyticsSender.AdsRewardedVideoEvent.Complete(placement);
                    User.IsRewardShown = true;
                }
                else
                {
                    AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, EErrorFromType.Unknown, 0);
                }
                // Runs last, so the callback already sees User.IsRewardShown set and the event
                // sent.
                done?.Invoke(isRewarded);
            }
        }
    }

    /// <summary>
    /// Outside development builds the answer is false even if a stored 1 remains on the device.
    /// </summary>
    private static bool IsCheatOn(string key) => BuildSetting.IS_DEV && Preferences.GetInt(key, 0) == 1;

    private static void SetCheat(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
