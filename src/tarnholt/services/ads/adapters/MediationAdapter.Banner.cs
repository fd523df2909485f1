/*
 * Creates, shows and hides the mediation adapter's one banner. ShowBanner displays an existing
 * banner, or reserves the show and calls LoadBanner, which runs through CreateMediationBanner and
 * back to ShowBanner within the same call. The service's Loaded event displays it again if it is
 * still wanted, and sends the Show event. HideBanner destroys the banner, so the next show creates
 * a new one.
 */
namespace Quorvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private bool _bannerProcLoading;
    private bool _bannerLoaded;
    private bool _bannerShow;
    /// <summary>
    /// Set when a show comes before the banner exists; CreateMediationBanner uses it up.
    /// </summary>
    private bool _bannerReservedShow;
    /// <summary>
    /// Kept from the last accepted LoadBanner, so that ShowBanner can recreate a hidden banner in
    /// the same place.
    /// </summary>
    private AdManager.BannerPosiiton _bannerPosition;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        if (!HasUnit(BannerAdUnitId, nameof(LoadBanner)))
            return;

        if (_bannerLoaded || _bannerProcLoading)
        {
            _logPrinter.Log(nameof(LoadBanner), "A banner already exists.");
            return;
        }

        _bannerProcLoading = true;
        _bannerPosition = position;
        CreateMediationBanner();
    }

    public void ShowBanner()
    {
        _bannerShow = true;
        if (_bannerLoaded)
        {
            DisplayBanner();
            return;
        }

        _bannerReservedShow = true;
        LoadBanner(_bannerPosition);
    }

    public void HideBanner()
    {
        _bannerShow = _bannerReservedShow = false;
        Service.Banner.Hide(BannerAdUnitId);
        Service.Banner.Destroy(BannerAdUnitId);
        _bannerLoaded = false;
    }

    private void InitializeBannerAds()
    {
        var events = Service.Banner.Events;
        events.Loaded += OnBannerLoaded;
        events.LoadFailed += OnBannerLoadFailed;
        events.Clicked += ad => AnalyticsSender.AdsBannerEvent.Click(ad.AdUnitId);
        events.RevenuePaid += ad => AnalyticsSender.AdsBannerEvent.RevenuePaid(ad.AdUnitId, RevenueOf(ad));
    }

    private void CreateMediationBanner()
    {
        if (_bannerLoaded)
            return;

        Service.Banner.Create(
            BannerAdUnitId,
            _bannerPosition == AdManager.BannerPosiiton.TOP ? EAdPosition.TopCenter : EAdPosition.BottomCenter
        );
        _bannerProcLoading = false;
        // Means created here, not yet filled with an ad. It must be set before the ShowBanner
        // below, which would otherwise reserve and load again.
        _bannerLoaded = true;
        if (!_bannerReservedShow)
            return;

        _bannerReservedShow = false;
        ShowBanner();
    }

    private void DisplayBanner()
    {
        Service.Banner.SetBackgroundColor(BannerAdUnitId, Color.Black);
        Service.Banner.Show(BannerAdUnitId);
    }

    private void OnBannerLoaded(AdInfo ad)
    {
        _bannerLoaded = true;
        if (!_bannerShow)
            return;

        AnalyticsSender.AdsBannerEvent.Show(BannerAdUnitId);
        DisplayBanner();
    }

    private void OnBannerLoadFailed(AdError error)
    {
        _bannerLoaded = false;
        LogFailure(nameof(OnBannerLoadFailed), error);
    }
}
