/*
 * Runs the loading screen from its logo to the next scene, once with the screen's own logo and
 * once with a partner's. Begin loads scene 0 and returns the Loader found there, and the tests
 * then step the host until the bar shows or the load is done. Settings, language and listeners
 * have to be in place before Begin, as the loader starts working in its first step.
 */
using Quorvane.Ads;

namespace Tarnholt.Tests;

public class LoaderTests
{
    /// <summary>
    /// With an ad ready the load ends after about 3 seconds; without one it goes on to about 7.
    /// </summary>
    [Theory]
    [InlineData(true, 2.9, 3.6)]
    [InlineData(false, 7, 7.3)]
    public void The_logo_fades_into_a_bar_that_fills_faster_once_an_ad_is_ready(
        bool hasAds,
        double earliest,
        double latest
    ) =>
        TestGame.RunDev(game =>
        {
            // NoFill means that no ad ever becomes ready, which forces the slow path.
            if (!hasAds)
                ExternalServices.Mediation = new LocalMediation { Fault = EAdFault.NoFill };
            var notices = 0;
            Loader.OnLoadComplete?.Add(() => notices++);
            var loader = Begin(game);
            var (logo, gauge) = (loader._logoQuorvaneOnly._canvasGroup, loader._loadingGauge);
            // Read before the bar appears, because the gauge is then cut down to a sliver and has
            // to end at this width again.
            var fullWidth = gauge.SizeDelta.X;

            game.Host.Run(1.5);
            // After 1.5 seconds the fade is about halfway.
            Assert.InRange(logo.Alpha, 0.45f, 0.55f);
            Assert.False(loader._bar.IsActive);

            game.Host.RunUntil(() => loader._bar.IsActive);
            Assert.InRange(gauge.SizeDelta.X, 15, 30);
            Assert.True(loader._loadingMessage.Object.IsActive);

            game.Host.RunUntil(() => Loader.IsDone);
            Assert.InRange(Clock.Time, earliest, latest);
            Assert.Equal((1, 1, fullWidth), (Scenes.Current, notices, gauge.SizeDelta.X));
            // The loader goes with its scene while the App root lives on, and the listener list is
            // dropped so that nobody is told twice.
            Assert.True(loader.IsDestroyed && App.singleton.IsLive() && Loader.OnLoadComplete is null);
        });

    [Fact]
    public void A_partner_logo_brings_the_shared_screen_and_a_language_without_pictures_shows_none() =>
        TestGame.RunBuild(
            false,
            "1.0.x",
            game =>
            {
                var picture = BuildSetting.singleton._partnerLogo = Resources.Load<Sprite>("Icons/Star");
                App.Language = ELanguage.Japanese;
                // A listener that throws must not stop the load; its exception is the single error
                // taken at the end.
                Loader.OnLoadComplete?.Add(() => throw new InvalidOperationException("A listener's fault"));
                var loader = Begin(game);
                // With no Japanese sprites left, the message object has to stay hidden instead of
                // showing an empty picture.
                loader._loadingMessageSprites_jp.Clear();
                var partner = loader._logoWithParnter._partner;

                game.Host.RunUntil(() => loader._bar.IsActive);
                Assert.False(
                    loader._logoQuorvaneOnly._canvasGroup.Object.IsActive || loader._loadingMessage.Object.IsActive
                );
                // The main logo's rect takes the size of the sprite itself.
                Assert.Equal(
                    ("Logo", picture, picture?.Size),
                    (
                        partner._animator.StateName,
                        partner._subLogos[0].Sprite,
                        partner._mainLogo.RectTransform.SizeDelta
                    )
                );

                Assert.True(game.Host.RunUntil(() => Loader.IsDone));
                Assert.Single(game.TakeErrors());
                Assert.Contains("last_promo_fail", game.Analytics);
            }
        );

    private static Loader Begin(TestGame game)
    {
        Scenes.Register(Loader.NextSceneIdx, () => new SceneObject("World"));
        Scenes.Load(0);
        // The step lets the loaded scene come up, so that the search finds its one Loader.
        game.Host.Step();
        return Assert.Single(Scenes.FindAll<Loader>());
    }
}
