/*
 * Decides whether an interstitial is requested and hands control back to the game afterwards.
 * Show, and ShowWithProb when its draw succeeds, go to _ShowInterstitial, which either skips and
 * runs the callback at once, or stores it, starts a timer and asks AdManager. The ad's completion
 * and the timer both finish through CallDone, so an answer that never comes can't hold up the
 * game. The static _doneCallback and _coTimeOut have room for one request, and a non-null
 * _coTimeOut marks it as pending.
 */
namespace Quorvane.LaunchOps.Ads;

public static partial class AdsHelper
{
    /// <summary>Ads between stretches of play. Each request's callback runs exactly once, ad or no ad.</summary>
    public static class Interstitial
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";

        /// <summary>
        /// Seconds to wait for AdManager before the callback runs anyway; other requests are
        /// skipped during that wait.
        /// </summary>
        private const float TIME_OUT = 30;

        private static readonly LogClassPrinter _logPrinter = new("AdsHelper.Interstitial", "ff6347");
        private static Action? _doneCallback;
        private static Routine? _coTimeOut;

        public static bool Paused { get; set; }

        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => SetCheat(KEY_IS_SKIPPED_CHEAT, value);
        }

        public static bool HasNoAds
        {
            get => User.NoAds;
            set => User.NoAds = value;
        }

        /// <summary>
        /// Information for callers only: _ShowInterstitial does not consult it before asking for an
        /// ad.
        /// </summary>
        public static bool IsAdReady => AdManager.IsInterstitialReady();

        public static void Show(EInterstitialPlacement placement, Action? done)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Show));
            log.Begin($"placement: {placement}");
            _ShowInterstitial(placement.ToString(), done);
            log.End($"placement: {placement}");
        }

        /// <summary>Asks only with the chance, in percent, that the remote configuration holds under a key.</summary>
        public static void ShowWithProb(EInterstitialPlacement placement, string probKey, Action? done)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(ShowWithProb));
            var details = $"placement: {placement},  probKey: {probKey}";
            log.Begin(details);

            var prob = probKey.RemoteConfigToInt();
            var rand = Rng.Range(1, 100);
            log.Proc($"prob: {prob},  rand: {rand}");
            // With prob 30, a rand of 30 goes on to the ad and a rand of 31 stops here.
            if (prob < rand)
            {
                log.Stop("prob < rand");
                done?.Invoke();
                return;
            }

            _ShowInterstitial(placement.ToString(), done);
            log.End(details);
        }

        public static IEnumerator Co_TimeOut()
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Co_TimeOut));
            log.Begin();
            yield return Wait.Seconds(TIME_OUT);
            // Cleared before CallDone because the callback may ask for the next ad, which
            // ReasonToSkip would refuse while this field is set.
            _coTimeOut = null;
            CallDone();
            log.End();
        }

        private static void _ShowInterstitial(string placement, Action? done)
        {
            const string callee = "AdManager.ShowInterstitialByCondition";
            var log = _logPrinter.GetFuncPrinter(nameof(_ShowInterstitial));
            log.Begin("placement: " + placement);
            if (ReasonToSkip() is { } reason)
            {
                log.Stop($"{reason} placement: {placement}");
                done?.Invoke();
                return;
            }

            Resources.UnloadUnused();
            // Reported only for requests that passed ReasonToSkip, so skipped ones leave no prompt
            // in the figures.
            AnalyticsSender.AdsInterstitialEvent.Prompt(placement);
            // The callback and the timer are in place before AdManager is called, so OnComplete
            // finds both even if it runs inside that call.
            _doneCallback = done;
            _coTimeOut = App.Coroutine(Co_TimeOut());
            log.Call(callee);
            AdManager.ShowInterstitialByCondition(OnComplete, placement);

            void OnComplete()
            {
                log.Callback(callee);
                if (_coTimeOut is not null)
                {
                    log.Proc("Cancel Co_TimeOut coroutine.");
                    App.ReleaseCoroutine(ref _coTimeOut);
                }
                log.End("placement: " + placement);
                CallDone();
            }
        }

        /// <summary>
        /// The first reason that holds is the one logged, and null lets the request go on.
        /// </summary>
        private static string? ReasonToSkip() =>
            HasNoAds ? "Has No ads."
            : IsOnSkippedCheat ? "Is on skipped cheat."
            : _coTimeOut is not null ? "Another request is pending."
            : null;

        private static void CallDone()
        {
            // The field is emptied before the callback runs, so a new request made inside it can
            // store its own callback without losing it here. With nothing stored, the call does
            // nothing.
            var done = _doneCallback;
            _doneCallback = null;
            done?.Invoke();
        }
    }
}
