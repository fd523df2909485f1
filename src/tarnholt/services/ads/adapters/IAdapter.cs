/*
 * Sets the contract that EditorAdapter and MediationAdapter both meet, covering banners,
 * interstitials, rewarded videos and MREC; the two full-screen shows return nothing and report
 * their outcome through a callback, which may be null.
 */
namespace Quorvane.Ads.Adapter;

/// <summary>All that the ad facade asks of an ad network.</summary>
public interface IAdapter
{
    void OnApplicationPause(bool pauseStatus);
    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);
    void HideBanner();
    void ShowBanner();

    void LoadInterstitial();
    void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut);
    void HideInterstitial();
    void CancelInterstitial();
    bool IsInterstitialReady();

    bool IsRewardedVideoReady();
    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);

    bool IsMRECReady();
    void ShowMREC();
    void HideMREC();
}
