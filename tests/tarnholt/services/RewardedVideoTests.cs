/*
 * Checks rewarded videos from request to answer: the frozen game, the reward, early closing,
 * failures, time-outs and requests made before start-up. Request returns a list that its callback
 * fills later, so a test can run the host on and see both the answer and how often it came. Host
 * time goes on while an ad holds Clock.Time still, which is why the tests advance game.Host.
 * Faults are set before StartApp, so that they already affect the first loads.
 */
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Services;

public class RewardedVideoTests
{
    private const string Reports = "EventLog event ad_rewarded ";
    /// <summary>
    /// The last report of a request that failed or was closed early, whatever an earlier report
    /// said about the cause.
    /// </summary>
    private const string OwnFailure = "action='fail_show' placement='BuffRV' fail_platform='Unknown' fail_code='0'";

    [Fact]
    public void A_watched_video_freezes_the_game_and_pays_half_a_second_after_it_closes() =>
        WithAdsReady(game =>
        {
            var results = Request();
            var frozenAt = Clock.Time;
            game.Host.Run(5);
            Assert.Equal(frozenAt, Clock.Time);
            // Something has to be hit even near the corner of the screen, so the ad covers the
            // game and takes its clicks.
            Assert.NotNull(HitTest.TopAt(new Vector2(5, 5)));

            game.WaitFor(() => Scenes.Find<AdCard>() is null);
            // 0.45 and then 0.15 seconds bracket the half second: no answer yet at 0.45, exactly
            // one at 0.60.
            game.Host.Run(0.45);
            Assert.Empty(results);
            game.Host.Run(0.15);
            Assert.Equal([true], results);
            Assert.False(AdsHelper.RewardedVideo.IsAdReady);

            var records = TakeRecords();
            // One video is journalled as two shows and two completions, and only the first of the
            // four carries is_first=1. The save counts 2 as well, while ad_impression is sent
            // once.
            Assert.Equal(
                [
                    "action='show' placement='BuffRV' is_first=1",
                    "action='show' placement='BuffRV' is_first=0",
                    "action='complete' placement='BuffRV' is_first=0",
                    "action='complete' placement='BuffRV' is_first=0",
                ],
                records.Under(Reports)
            );
            Assert.Equal(["ads001", "rvs002"], records.Under("Attribution event "));
            Assert.Contains("LiveOps custom ad_rv action='完成' placement='BuffRV'", records);
            Assert.Single(records.Under("EventLog event ad_impression "));
            Assert.Contains(
                "\"adimpressionCount\":2,\"rvimpressionCount\":2,\"isimpressionCount\":0",
                FileSaveUtil.Load("UserData", true, true)
            );
            game.WaitFor(() => AdsHelper.RewardedVideo.IsAdReady);
        });

    [Fact]
    public void Closing_early_gives_no_reward_and_restores_the_time_scale() =>
        WithAdsReady(game =>
        {
            // A scale other than 1 tells restoring the old value apart from resetting it to
            // normal.
            Clock.TimeScale = 2;
            var results = Request();
            game.Host.Run(4.8);
            game.Click<AdCard>("Close");
            game.Host.Run(1);
            Assert.Equal([false], results);
            Assert.Equal(2, Clock.TimeScale);
            // The first two reports are the shows, so the slice leaves what closing added.
            Assert.Equal([OwnFailure], TakeRecords(Reports)[2..]);
        });

    [Theory]
    [InlineData(EAdFault.NeverReady, OwnFailure)]
    [InlineData(
        EAdFault.DisplayFailure,
        "action='fail_show' placement='BuffRV' fail_platform='Mediation' fail_code='508'"
    )]
    public void A_video_that_cannot_play_fails_once_and_is_reported_twice(EAdFault fault, string adaptersReport) =>
        TestGame.Run(game =>
        {
            Mediation.Fault = fault;
            game.StartApp();
            var results = Request();
            // Eight seconds outlast the time limit of about five that a video which never gets
            // ready runs into.
            game.Host.Run(8);
            Assert.Equal([false], results);
            Assert.Equal([adaptersReport, OwnFailure], TakeRecords(Reports)[^2..]);
        });

    [Fact]
    public void A_waiting_request_that_is_replaced_does_not_time_out_its_successor() =>
        TestGame.Run(game =>
        {
            Mediation.Fault = EAdFault.NeverReady;
            game.StartApp();
            List<string> answers = [];
            AdManager.ShowRewardedVideo(code => answers.Add($"first {code}"), "first");
            // The second request comes at 3 seconds. At 7.8 the first one's limit has long passed,
            // yet nothing was answered; at 8.2 the second times out, and the first is never called
            // back.
            game.Host.Run(3);
            AdManager.ShowRewardedVideo(code => answers.Add($"second {code}"), "second");
            game.Host.Run(4.8);
            Assert.Empty(answers);
            game.Host.Run(0.4);
            Assert.Equal(["second TIME_OUT"], answers);
        });

    [Fact]
    public void A_callback_may_ask_for_the_next_video_and_may_throw() =>
        WithAdsReady(game =>
        {
            List<bool> second = [];
            AdsHelper.RewardedVideo.Show(
                ERewardedPlacement.Shop,
                _ =>
                {
                    // The list is assigned before the throw, so the second request can be followed
                    // although its caller fails. The exception has to end up as one logged error
                    // and must not stop the second video.
                    second = Request();
                    throw new InvalidOperationException("from the callback");
                }
            );
            game.Host.Run(15);
            Assert.Equal([true], second);
            Assert.Single(game.TakeErrors());
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_skip_switch_works_in_development_builds_only(bool isDev) =>
        WithAdsReady(
            game =>
            {
                AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
                // Looks at the list without running the host: with the cheat at work the reward is
                // there at once, otherwise the list is still empty.
                Assert.Equal(isDev, Request() is [true]);
                Assert.Equal(isDev, TakeRecords().Length == 0);
            },
            isDev
        );

    [Fact]
    public void Before_start_up_every_request_fails_at_once() =>
        TestGame.Run(_ =>
        {
            // Holds objects because the rewarded callback receives a code and the interstitial one
            // a bool. Both answers must arrive within the calls, since the host is not run.
            List<object> answers = [];
            AdManager.ShowRewardedVideo(code => answers.Add(code), "");
            AdManager.ShowInterstitial(isShown => answers.Add(isShown), "");
            AdManager.ShowBanner();
            Assert.Equal([AdManager.Code.FAIL, false], answers);
            Assert.False(AdManager.IsVisibleBanner || AdManager.IsRewardedAdReady() || AdManager.IsMRECReady());
        });

    private static List<bool> Request()
    {
        List<bool> results = [];
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.BuffRV, results.Add);
        return results;
    }
}
