/*
 * Opens the ad test panel with three touches while the game loads, then works through its formats
 * by pressing buttons by their captions. Results are read from the panel's own log or, for the
 * banner, from the scene. The steps build on one another: the banner is shown, hidden and shown
 * again, and the log is cleared last because the earlier steps wait for lines in it.
 */
using Quorvane.Ads;

namespace Tarnholt.Playtest;

/// <summary>The development build's ad test panel, opened by three fingers while the game loads, and each of its formats.</summary>
public sealed class AdPanelScenario : Scenario
{
    public override string Summary =>
        "with --dev: three fingers while loading open the ad panel; a video, an interstitial, the banner";

    public override void Play(Tester tester)
    {
        if (!tester.Options.Development)
            throw tester.Failure("the ad panel is only in a development build: add --dev");

        tester.Boot();
        // The touches are held until the panel exists and then lifted, so that they do not disturb
        // the presses that follow.
        Input.ExtraTouches = 3;
        tester.WaitUntil(() => Scenes.Find<AdTestUI>() is not null, 10);
        Input.ExtraTouches = 0;
        tester.WaitUntil(() => Loader.IsDone);
        tester.Run(1);
        var panel = Sight.One<AdTestUI>();
        tester.Shot("1-panel");

        Press(tester, panel, "Rewarded video");
        tester.Run(1);
        tester.Shot("2-video");
        WaitForLine(tester, panel, "AdManager.ShowRewardedVideo.onComplete : REWARED", 15);

        Press(tester, panel, "Interstitial");
        WaitForLine(tester, panel, "AdManager.ShowInterstitial.onComplete : True", 15);
        tester.Shot("3-logged");

        Press(tester, panel, "Show banner");
        tester.WaitUntil(() => Banner is { IsActive: true }, 5);
        tester.Shot("4-banner");
        Press(tester, panel, "Hide banner");
        // Passes both when the banner is switched off and when it no longer exists.
        tester.Expect(Banner is not { IsActive: true }, "the banner to go");
        Press(tester, panel, "Show banner");
        tester.WaitUntil(() => Banner is { IsActive: true }, 5, "the banner to come back");
        tester.Shot("5-banner-again");

        Press(tester, panel, "Clear log");
        tester.Expect(panel._log.Text == "");
    }

    /// <summary>
    /// Searched afresh on each use, as the view may come and go. Hidden views are included, so a
    /// result that is not null does not mean the banner is visible. The path tells it from other
    /// inline ads.
    /// </summary>
    private static SceneObject? Banner =>
        Scenes
            .FindAll<Quorvane.InlineAdView>(includeInactive: true)
            .Select(view => view.Object)
            .FirstOrDefault(view => view.Path.Contains("Banner"));

    /// <summary>
    /// Finds the button by a label inside it whose text equals the caption exactly, so a reworded
    /// button fails here by name.
    /// </summary>
    private static void Press(Tester tester, AdTestUI panel, string caption)
    {
        var button = panel
            .Object.GetAllInChildren<Button>()
            .FirstOrDefault(button => button.Object.GetAllInChildren<Label>().Any(label => label.Text == caption));
        tester.Finger.Press(button ?? throw tester.Failure($"the ad panel has no button \"{caption}\""));
        tester.Run(0.2);
    }

    /// <summary>
    /// Compares whole lines, so a longer line that merely contains the text does not count. A line
    /// already in the log ends the wait at once.
    /// </summary>
    private static void WaitForLine(Tester tester, AdTestUI panel, string line, double seconds) =>
        tester.WaitUntil(() => panel._log.Text.Split('\n').Contains(line), seconds, $"the line \"{line}\"");
}
