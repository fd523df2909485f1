/*
 * Lets a developer fire each ad call from buttons and read the outcome in an on-screen log. Create
 * puts up the panel from a resource template, and OnStarted keeps it alive across scenes. The show
 * and hide handlers log the AdManager call by name; the full-screen ones go on only if ads are
 * enabled and one is ready, and their callbacks append the result later.
 */
namespace Quorvane.Ads;

/// <summary>A development panel for trying each ad format by hand.</summary>
public sealed class AdTestUI : Component
{
    public const string RESOURCE_PATH = "AdTestUI";

    private static AdTestUI? _it;

    internal Label _log = null!;

    public static void Create()
    {
        // A second call while the panel is live does nothing, and a missing template leaves _it as
        // it was, so a later call tries again.
        if (!_it.IsLive() && Resources.Load<AdTestUI>(RESOURCE_PATH) is { } template)
            _it = Template.Instantiate(template);
    }

    public void OnShowBanner()
    {
        AppendLog("AdManager.ShowBanner");
        CheckEnabled();
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        AppendLog("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        AppendLog("AdManager.ShowInterstitial");
        if (!CheckEnabled())
            return;

        if (AdManager.IsInterstitialReady())
            AdManager.ShowInterstitial(
                isShown => AppendLog($"AdManager.ShowInterstitial.onComplete : {isShown}"),
                "",
                true
            );
        else
            AppendLog("Interstitial is not ready");
    }

    public void OnShowRewardVideo()
    {
        AppendLog("AdManager.ShowRewardedVideo");
        if (!CheckEnabled())
            return;

        if (AdManager.IsRewardedAdReady())
            AdManager.ShowRewardedVideo(
                code => AppendLog($"AdManager.ShowRewardedVideo.onComplete : {code}"),
                "",
                true,
                5
            );
        else
            AppendLog("RewardedVideo is not ready");
    }

    public void OnClearLog() => _log.Text = "";

    public void OnClose()
    {
        // Forget the panel before it goes, so that the next Create can build another.
        _it = null;
        Object.Destroy();
    }

    public void AppendLog(string text) => _log.Text += "\n" + text;

    protected override void OnStarted() => Scenes.KeepAlive(Object);

    private bool CheckEnabled()
    {
        if (!AdManager.Enable)
            AppendLog("AdManager is disabled");
        return AdManager.Enable;
    }
}
