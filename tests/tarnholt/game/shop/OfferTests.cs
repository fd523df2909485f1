/*
 * Tests the timed offer that pays amber for watching a video. Start sets three durations, in
 * seconds: the wait before the first offer, how long an offer stays, and the wait between offers.
 * Tests then move the clock and read the button, or tap it and let the ad finish or close it
 * early. An offer ends by running out or by being used, and a new wait follows.
 */
using Tarnholt.Tests.Services;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class OfferTests
{
    private static RVButton Offer => The<RVButton>();

    /// <summary>
    /// Whether the offer is up is read from its button accepting taps.
    /// </summary>
    private static bool IsShown => Offer.BTN_Button.IsInteractable;

    [Fact]
    public void The_offer_comes_turns_red_goes_and_comes_again() =>
        TestGame.Run(game =>
        {
            // The offer is up from 60 to 90 s and, after the wait of 90, again from 180 s. Its bar
            // is not yet red at 68 s, with 22 s left, but is at 70 s, with 20 left.
            Start(game, first: 60, shown: 30, between: 90);
            var now = 0;
            foreach (
                var (second, shown, red) in new[]
                {
                    (59, false, false),
                    (68, true, false),
                    (70, true, true),
                    (91, false, false),
                    (179, false, false),
                    (181, true, false),
                }
            )
            {
                // The table holds seconds since the start, so each step runs just the difference.
                game.Host.Run(second - now);
                now = second;
                Assert.Equal((shown, red), (IsShown, IsShown && Offer._progressView.BarColor == Offer._redGaugeColor));
            }
        });

    [Fact]
    public void A_video_that_outlasts_the_wait_pays_the_amount_that_was_shown() =>
        TestGame.Run(game =>
        {
            Start(game, first: 5, shown: 30, between: 0);
            game.Host.Run(6);
            // The amount is read before the tap, because with no wait between offers another one
            // may be drawn while the video plays.
            var amount = int.Parse(Offer.TMP_Price.Text);
            game.TapOn(Offer.BTN_Button, thenSeconds: 7);
            Assert.Equal(amount, ECurrencyType.Amber.GetCurrency());
            Assert.Equal(amount, EventCollector.GetEventCountWithParam(GlobalEventType.GetAmber, 2));
            Assert.Contains("AmberRV", game.Analytics);
        });

    [Fact]
    public void A_cancelled_video_uses_the_offer_up() =>
        TestGame.Run(game =>
        {
            Start(game, first: 5, shown: 30, between: 90);
            game.Host.Run(6);
            game.TapOn(Offer.BTN_Button);
            // The offer had about 24 of its 30 seconds or more left, so it is the closed ad that
            // ends it, without payment.
            game.Click<AdCard>("Close");
            game.Host.Run(2);
            Assert.False(IsShown);
            Assert.Equal(0, ECurrencyType.Amber.GetCurrency());
        });

    [Fact]
    public void Durations_of_zero_do_not_hang_the_frame() =>
        TestGame.Run(game =>
        {
            // With zero durations each phase is over as soon as it begins. Changing phases until
            // one lasts would never leave the frame, so reaching the assertion is part of the
            // test.
            Start(game, first: 0, shown: 0, between: 0);
            game.Host.Run(1);
            Assert.True(IngameRVManager.IsVisibleView);
        });

    private static void Start(TestGame game, int first, int shown, int between)
    {
        game.Replace<RemoteConfig>(
            $"key: IG_RV_START_WAIT_DURATION, value: '{first}'",
            $"key: IG_RV_DURATION, value: '{shown}'",
            $"key: IG_RV_WAIT_DURATION, value: '{between}'"
        );
        // The wide range makes it unlikely that two offers show the same amount by chance, which
        // would hide a payment of the wrong one.
        game.Replace<IngameRVData>(
            "id: 1, level: 9, currency_type: 2, amount_min: 1, amount_max: 900000, rand_weight: 1"
        );
        game.Boot(() => { });
        IngameRVManager.ShowView();
    }
}
