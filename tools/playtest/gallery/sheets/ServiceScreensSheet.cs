/*
 * Opens the service screens from their templates on the page's canvas and photographs them in
 * turn. Open makes a screen, and Take lets time run, shoots and destroys the screens handed to it,
 * so that they are gone before the next picture.
 */
using Quorvane;
using Quorvane.Ads;

namespace Tarnholt.Playtest;

/// <summary>The placeholder ads, the consent form and the developers' ad panels.</summary>
public sealed class ServiceScreensSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        var video = Open<AdCard>(page, AdScreens.RewardedVideo);
        Take(page, "video", seconds: 2.2);
        // The same video as in the shot before, now about 5.2 s old, and closed afterwards.
        Take(page, "video-finished", seconds: 3, video);
        Take(page, "interstitial", seconds: 1, Open<AdCard>(page, AdScreens.Interstitial));
        Take(page, "consent", seconds: 1, Open<ConsentFormView>(page, AdScreens.ConsentForm));

        var banner = Open<InlineAdView>(page, AdScreens.Banner);
        banner.Dock(EAdPosition.BottomCenter);
        Take(
            page,
            "inline",
            seconds: 1,
            banner,
            Open<InlineAdView>(page, AdScreens.MediumRectangle),
            Open<AdCard>(page, AdScreens.TestScreen)
        );

        var panel = Open<AdTestUI>(page, AdTestUI.RESOURCE_PATH);
        for (var i = 0; i < 12; i++)
            panel.OnShowRewardVideo();
        panel.AppendLog("AdManager.ShowRewardedVideo.onComplete : REWARED");
        Take(page, "test-panel", seconds: 1, panel);
    }

    private static T Open<T>(SheetPage page, string path)
        where T : Component =>
        Template.Instantiate(
            Resources.Load<T>(path) ?? throw new ScenarioFailure($"No template {path}."),
            page.Canvas.Transform
        );

    /// <summary>
    /// Screens opened in the argument list exist before the time runs, so they get the full number
    /// of seconds. With nothing listed, what is open stays for the next shot.
    /// </summary>
    private static void Take(SheetPage page, string name, double seconds, params Component[] thenClosed)
    {
        page.Run(seconds);
        page.Shot(name);
        foreach (var screen in thenClosed)
            screen.Object.Destroy();
    }
}
