/*
 * Takes a development build from its loading screen to the cheat panel, and photographs each
 * stage. Visit opens the ad test panel while the game still loads, waits for the mediation test
 * screen to come and go, runs each kind of ad through TryAds, and then turns to the cheats. Ad
 * cards are found by the start of their object's name, which IsShowing and WatchToTheEnd rely on.
 */
using Quorvane;
using Quorvane.Ads;

namespace Tarnholt.Playtest;

/// <summary>The screens that only a development build shows: the ad stand-ins' test screens and the cheat panel.</summary>
internal sealed class Workbench(Tester tester, Photographer camera)
{
    /// <summary>
    /// OpenAdTestPanel spreads them at 0.25, 0.5 and 0.75 of the screen's width; a fourth would
    /// land on the edge.
    /// </summary>
    private const int Fingers = 3;

    public void Visit()
    {
        camera.Await("ad-mediation-test", () => IsShowing("MediationTestScreen"), seconds: 0.5);
        tester.Boot();
        OpenAdTestPanel();
        tester.WaitUntil(() => Loader.IsDone);
        // Missing runs empty once the picture is taken, not when the screen first appears, so the
        // screen is not left too early.
        tester.WaitUntil(() => !camera.Missing.Any(), limitSeconds: 10, "the mediation test screen");
        tester.WaitUntil(() => !IsShowing("MediationTestScreen"), limitSeconds: 10, "the mediation test screen to go");
        TryAds(Sight.One<AdTestUI>());

        // Built directly and not through Autoplayer.Boot, because the game has been booted above.
        var player = new Autoplayer(tester);
        player.Screens.Clear();
        var cheats = Sight.One<CheatView>();
        tester.Run(0.5);
        camera.Take("development-build");
        player.Screens.Press(cheats.BTN_Cheat1);
        tester.Run(0.6);
        camera.Take("cheat-panel");
        player.Screens.Press(cheats.BTN_Close);
    }

    /// <summary>Holds three fingers on the loading screen, which is how a tester opens the panel on a phone.</summary>
    private void OpenAdTestPanel()
    {
        var spots = Enumerable
            .Range(1, Fingers)
            .Select(finger => Platform.ScreenSize * new Vector2(finger * 0.25f, 0.5f));
        foreach (var (spot, finger) in spots.Select((spot, finger) => (spot, finger)))
            Input.QueuePointerDown(spot, finger);
        // The fingers stay down until the panel exists, so no length of hold has to be known here.
        tester.WaitUntil(() => Scenes.Find<AdTestUI>() is not null, limitSeconds: 5, "the ad test panel");
        foreach (var (spot, finger) in spots.Select((spot, finger) => (spot, finger)))
            Input.QueuePointerUp(spot, finger);
        tester.Step();
    }

    private void TryAds(AdTestUI panel)
    {
        Press(panel, "Show banner");
        tester.WaitUntil(() => Screens.Shown<InlineAdView>().Any(), limitSeconds: 10, "the banner");
        tester.Run(0.5);
        camera.Take("ad-banner");
        Press(panel, "Hide banner");

        Press(panel, "Interstitial");
        WatchToTheEnd("Interstitial", "ad-interstitial");
        Press(panel, "Rewarded video");
        WatchToTheEnd("RewardedVideo", "ad-rewarded-video");
        tester.WaitUntil(
            () => panel._log.Text.Contains("ShowRewardedVideo.onComplete"),
            limitSeconds: 10,
            "the panel to log the reward"
        );
        camera.Take("ad-test-panel");
        tester.Finger.Press(panel.Object.GetAllInChildren<Button>().First(button => button.Name == "Close"));
        tester.WaitUntil(() => !panel.IsLive(), limitSeconds: 2, "the ad test panel to close");
    }

    private void WatchToTheEnd(string card, string name)
    {
        tester.WaitUntil(() => IsShowing(card), limitSeconds: 2, $"the card {card}");
        tester.Run(1);
        camera.Take(name);
        // A card can end in two ways: it goes by itself, or it stays and reports that it is
        // finished. Waiting for the first alone would miss the ended state pictured below.
        tester.WaitUntil(
            () => !IsShowing(card) || Shown(card).Any(shown => shown.IsFinished),
            limitSeconds: 10,
            $"{card} to end"
        );

        // A card that lingers shows how it ended.
        if (IsShowing(card))
            camera.Take($"{name}-ended");
        tester.WaitUntil(() => !IsShowing(card), limitSeconds: 10, $"{card} to close");
    }

    private void Press(AdTestUI panel, string caption) =>
        tester.Finger.Press(panel.Object.GetAllInChildren<Button>().First(button => Caption(button) == caption));

    /// <summary>
    /// A button without a label counts as an empty caption, so the search in Press passes over it.
    /// </summary>
    private static string Caption(Button button) => button.Object.GetInChildren<Label>()?.Text ?? "";

    private static IEnumerable<AdCard> Shown(string card) =>
        Screens.Shown<AdCard>().Where(shown => shown.Object.Name.StartsWith(card, StringComparison.Ordinal));

    private static bool IsShowing(string card) => Shown(card).Any();
}
