/*
 * Checks the ad test panel, the medium rectangle and the mediation test screen through the scene
 * objects that they create and remove. The first two tests start from WithAdsReady and let the
 * host run between an action and its check, since ads appear over time. The last one starts the
 * app twice on one data folder, because what it checks must outlast a restart.
 */
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Services;

public class AdTestPanelTests
{
    [Fact]
    public void The_panel_plays_each_format_and_a_hidden_banner_comes_back() =>
        WithAdsReady(
            game =>
            {
                AdTestUI.Create();
                // The second call must not open a second panel, which Assert.Single checks below.
                AdTestUI.Create();
                game.Host.Run(5);
                var log = Assert.Single(Scenes.FindAll<AdTestUI>())._log;

                game.Click<AdTestUI>("Rewarded video");
                // The spelling belongs to the text that the panel logs, so it has to change in
                // both places or the wait never ends well.
                game.WaitFor(() => log.Text.EndsWith("\nAdManager.ShowRewardedVideo.onComplete : REWARED"));
                game.Click<AdTestUI>("Interstitial");
                game.WaitFor(() => log.Text.EndsWith("\nAdManager.ShowInterstitial.onComplete : True"));
                foreach (var button in new[] { "Show banner", "Hide banner", "Show banner" })
                {
                    game.Click<AdTestUI>(button);
                    game.Host.Run(1.5);
                    Assert.Equal(button == "Show banner", Scenes.Find<InlineAdView>() is not null);
                }

                game.Click<AdTestUI>("Close");
                Assert.Null(Scenes.Find<AdTestUI>());
            },
            isDev: true
        );

    [Fact]
    public void The_medium_rectangle_shows_and_hides_and_reports_no_revenue() =>
        WithAdsReady(game =>
        {
            Assert.Null(Scenes.Find<InlineAdView>());
            AdManager.ShowMREC();
            game.Host.Run(0.1);
            Assert.NotNull(Scenes.Find<InlineAdView>());
            AdManager.HideMREC();
            // No time passes after HideMREC, so the view has to be gone at once, whereas showing
            // it is given 0.1 seconds.
            Assert.Null(Scenes.Find<InlineAdView>());
            Assert.Empty(TakeRecords());
        });

    [Fact]
    public void The_mediation_test_screen_opens_once_and_takes_no_pointer() =>
        TestGame.RunDev(
            game =>
            {
                game.StartApp();
                var screen = Assert.Single(Scenes.FindAll<AdCard>());
                // With no graphic as a raycast target, the screen cannot catch touches meant for
                // what lies under it.
                Assert.DoesNotContain(screen.Object.GetAllInChildren<Graphic>(), graphic => graphic.RaycastTarget);
            },
            restarted =>
            {
                restarted.StartApp();
                Assert.Null(Scenes.Find<AdCard>());
            }
        );
}
