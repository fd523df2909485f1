/*
 * Checks when interstitial ads may be shown, how requests wait, overlap and time out, and how
 * failed loads are retried. Most tests begin in WithAdsReady, with ads loaded and the journal
 * emptied, then set the rules through remote settings and User.LastAdTime. They advance the host
 * by fixed times and compare the callbacks, and in some cases the journal, with what is expected.
 */
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Services;

public class InterstitialTests
{
    private const string Funnel = "EventLog event ADFN_ISC_";

    /// <summary>
    /// A step is journalled before its rule is decided, so the last one names the rule that stopped
    /// the request. With IS_START_LV at 2 the funnel ends at 3_LV; with an interval of 30 and an ad
    /// 29 seconds ago it ends at 4_INTER. Only the last row reaches E.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0", 6, "S 1_CHECK 2_ON")]
    [InlineData("1", "2", "0", 6, "S 1_CHECK 2_ON 3_LV")]
    [InlineData("1", "1", "3", 4, "S 1_CHECK 2_ON 3_LV 4_INTER")]
    [InlineData("1", "1", "30", 29, "S 1_CHECK 2_ON 3_LV 4_INTER")]
    [InlineData("1", "1", "3", 6, "S 1_CHECK 2_ON 3_LV 4_INTER 5_N_N 6_TRY 7_CALLBACK 8_ID 9_READY 10_CALL E")]
    public void The_funnel_shows_how_far_the_rules_let_a_request_get(
        string on,
        string startStage,
        string interval,
        int secondsSinceAd,
        string steps
    ) =>
        WithAdsReady(game =>
        {
            game.Configure(("IS_ON", on), ("IS_START_LV", startStage), ("IS_INTERVAL", interval));
            User.LastAdTime = Clock.Now.AddSeconds(-secondsSinceAd);
            var calls = 0;
            AdManager.ShowInterstitialByCondition(() => calls++, "");
            game.Host.Run(5);

            // Taking the records empties the journal, so they are taken once and filtered twice.
            var records = TakeRecords();
            // The callback runs once whether or not an ad was shown, so the game can always go on.
            Assert.Equal(1, calls);
            Assert.Equal(steps, string.Join(' ', records.Under(Funnel)));
            Assert.Equal(
                steps.EndsWith(" E"),
                records.Contains("EventLog event ad_interstitial action='show' placement='levelend' is_first=1")
            );
        });

    /// <summary>
    /// The second number is a limit on top of the opening request: "60;2" allows 1 + 2 = 3 of the
    /// five. Without it only the opening request passes.
    /// </summary>
    [Theory]
    [InlineData("60;2", 3)]
    [InlineData("60", 1)]
    [InlineData("", 1)]
    public void A_window_allows_its_opening_request_and_the_limit(string burst, int allowed) =>
        WithAdsReady(game =>
        {
            AllowInterstitials(game, burst);
            Assert.Equal(allowed, Enumerable.Range(0, 5).Count(_ => AdManager.CheckInterstitial(1)));
            // Five calls leave 4 in every row, so refused requests move the counter too.
            Assert.Equal(4, AdManager.CurrentAdCounter);
            // Moving the start date shifts the clock by 61 seconds without playing them, just past
            // the 60-second window.
            game.Host.StartDate += TimeSpan.FromSeconds(61);
            Assert.True(AdManager.CheckInterstitial(1));
        });

    [Fact]
    public void A_waiting_request_is_shown_when_its_ad_loads_and_no_longer_times_out() =>
        WithAdsReady(game =>
        {
            List<bool> results = [];
            AdManager.ShowInterstitial(results.Add, "first");
            game.WaitFor(() => results.Count == 1);
            TakeRecords();

            // The first request used up the loaded ad, so the second has to wait for the next
            // load.
            Assert.False(AdManager.IsInterstitialReady());
            AdManager.ShowInterstitial(results.Add, "second");
            game.Host.Run(12);
            // Twelve seconds leave time for a late time-out, which would add a third result.
            Assert.Equal([true, true], results);
            // The steps before 7_CALLBACK are absent because ShowInterstitial is called directly,
            // without the conditions.
            Assert.Equal(["7_CALLBACK", "8_ID", "9_READY", "10_CALL"], TakeRecords(Funnel));
        });

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly() =>
        TestGame.Run(game =>
        {
            List<double> failedAt = [];
            // The fault and the listener are set before the start, so that the very first load
            // fails and is recorded.
            Mediation.Fault = EAdFault.NoFill;
            Mediation.Interstitial.Events.LoadFailed += _ => failedAt.Add(Clock.Time);
            game.StartApp();
            Assert.True(game.Host.RunUntil(() => failedAt.Count == 8, 300));
            // Pairs each failure with the next, so eight failures give seven waits. The time
            // between two failures also holds the load itself, which is subtracted. The waits add
            // up to 190 seconds, which fits the limit of 300 with the loads included.
            var waits = failedAt.Zip(
                failedAt.Skip(1),
                (from, to) => Math.Round(to - from - LocalMediation.LoadSeconds)
            );
            Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
            Assert.Contains(
                "FailedShow type='Interstitial' sdk='local_mediation' placement='' error='NoFill'",
                TakeRecords("GameStats ad ")
            );
        });

    [Fact]
    public void Each_of_two_overlapping_requests_of_the_game_ends_once() =>
        WithAdsReady(game =>
        {
            AllowInterstitials(game, "60;2");
            List<string> ended = [];
            AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => ended.Add("first"));
            AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => ended.Add("second"));
            // Runs long enough for both requests to end, so a repeated ending of either would show
            // in the list.
            game.Host.Run(40);
            Assert.Equal(["second", "first"], ended);
        });

    [Fact]
    public void A_request_that_is_never_answered_ends_after_thirty_seconds() =>
        WithAdsReady(game =>
        {
            AllowInterstitials(game, "60;2");
            var calls = 0;
            AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => calls++);
            // Hiding the ad at once leaves the request without an answer, so only the time limit
            // can end it. The asserts bracket that end between 32 and 34 seconds of play.
            AdManager.HideInterstitial();
            game.Host.Run(32);
            Assert.Equal(0, calls);
            game.Host.Run(2);
            Assert.Equal(1, calls);
        });

    /// <summary>
    /// Opens every rule except the burst limit: ads on, no starting level, no interval and the last
    /// ad a minute ago. What remains to decide is the burst text that the test passes in.
    /// </summary>
    private static void AllowInterstitials(TestGame game, string burst)
    {
        game.Configure(("IS_ON", "1"), ("IS_START_LV", "0"), ("IS_INTERVAL", "0"), ("IS_N_SECSHOW", burst));
        User.LastAdTime = Clock.Now.AddMinutes(-1);
    }
}
