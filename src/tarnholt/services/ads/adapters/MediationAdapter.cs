namespace Quorvane.Ads.Adapter;

/// <summary>Drives the mediation service: loads, retries, time-outs, and the analytics of what it sees happen.</summary>
public sealed partial class MediationAdapter : IAdapter
{
    private const string KEY_TEST_SCREEN_SEEN = "SDK_TEST";

    private readonly LogClassPrinter _logPrinter = new(nameof(MediationAdapter), "#afeeee");
    private bool _isInitialized;

    // An empty identifier switches its format off.
    public string InterstitialAdUnitId => BuildSetting.INTERSTITIAL_AD_ID;
    public string RewardedAdUnitId => BuildSetting.REWARDED_AD_ID;
    public string BannerAdUnitId => BuildSetting.BANNER_AD_ID;
    public string MRECAdUnitId => BuildSetting.MREC_AD_ID;

    private static IAdMediationService Service => ExternalServices.Mediation;

    public void Init()
    {
        if (_isInitialized)
            return;

        _logPrinter.Log(nameof(Init), "Initializing the mediation service");
        _isInitialized = true;
        Service.Initialized += OnServiceInitialized;
        Service.Initialize(BuildSetting.MEDIATION_SDK_KEY);
        if (BuildSetting.IS_DEV)
            Service.SetVerboseLogging(true);
    }

    public void OnApplicationPause(bool pauseStatus)
    {
        if (_rewardedVideoCallback is not null)
            AnalyticsSender.OnApplicationPause(pauseStatus, _rewardedPlacement);
    }

    private void OnServiceInitialized()
    {
        _logPrinter.Log(nameof(Init), "The mediation service is initialized");
        Service.SetPrivacy(hasConsent: true, isAgeRestricted: false, doNotSell: false);
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeMREC();

        if (BuildSetting.IS_DEV && Preferences.GetInt(KEY_TEST_SCREEN_SEEN, 0) == 0)
        {
            Preferences.SetInt(KEY_TEST_SCREEN_SEEN, 1);
            Service.ShowTestScreen();
        }
    }

    /// <summary>Tells whether a format is on, and logs a stop line if it is not.</summary>
    private bool HasUnit(string adUnitId, string funcName)
    {
        var hasUnit = !string.IsNullOrEmpty(adUnitId);
        if (!hasUnit)
            _logPrinter.GetFuncPrinter(funcName).Stop("Unit id is null or empty.");
        return hasUnit;
    }

    private void LogFailure(string funcName, AdError error) =>
        _logPrinter.Log(funcName, $"errorCode: {error.Code},  errorMsg: {error.Message}");

    private static ErrorInfo ErrorOf(AdError error) => new(EErrorFromType.Mediation, (int)error.Code, "");

    private static RevenuePaidInfo RevenueOf(AdInfo ad) =>
        new(ad.NetworkName, ad.AdUnitId, ad.Placement, ad.NetworkPlacement, ad.Revenue);

    /// <summary>Ends a request: its callback is cleared before it runs, since it may make the next request.</summary>
    private static void Answer<T>(ref Action<T>? stored, T result)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke(result);
    }
}
