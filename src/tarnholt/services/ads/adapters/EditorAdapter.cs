/*
 * Answers ad requests without contacting a network. The ready checks are constants, and both
 * full-screen shows ignore placement, wait and time-out and hand their callback to AdDelay.Run. No
 * request is stored, so cancelling or hiding does not stop a callback that is already on its way.
 */
namespace Quorvane.Ads.Adapter;

/// <summary>The adapter for runs without an ad service: every full-screen ad succeeds after a second, unseen.</summary>
public sealed class EditorAdapter : IAdapter
{
    private const float AD_SECONDS = 1;

    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    public bool IsMRECReady() => false;

    public void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    ) => AdDelay.Run(AD_SECONDS, () => callback?.Invoke(true));

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    ) =>
        AdDelay.Run(
            AD_SECONDS,
            () =>
            {
                // Stamped before the callback, so that a caller who reads the time there already
                // sees this ad.
                User.LastAdTime = Clock.Now;
                callback?.Invoke(AdManager.Code.REWARED);
            }
        );

    public void OnApplicationPause(bool pauseStatus) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    public void ShowMREC() { }

    public void HideMREC() { }
}
