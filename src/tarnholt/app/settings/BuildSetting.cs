namespace Quorvane.BuildTools;

/// <summary>What differs between builds: the development switch, service keys, ad units and the partner's logo.</summary>
public sealed class BuildSetting : Asset
{
    public const string SettingsPath = "Quorvane/BuildSetting";

    private static BuildSetting? _instance;

    internal bool _dev = false;
    internal string _code = "";
    internal string _attribution = "";
    internal string _attribution_secret = "";
    internal string _mediationSdkKey = "";
    internal string _other_store_id = "";
    internal string _staticsServer = "";
    internal string _chatHost = "";
    internal string _chatPostPath = "";
    internal string _chatUploadPath = "";
    internal string _chat = "";
    internal string _developerId = "";
    internal string _rewardedVideo_aos = "";
    internal string _interstitial_aos = "";
    internal string _banner_aos = "";
    internal string _rewardedVideo_ios = "";
    internal string _interstitial_ios = "";
    internal string _banner_ios = "";
    internal string _mrec_aos = "";
    internal string _mrec_ios = "";
    internal string _appopen_ads_aos = "";
    internal string _appopen_ads_ios = "";
    internal Sprite? _partnerLogo = null;
    internal bool _isOnDebugLogAtReleaseMode = false;

    public static BuildSetting singleton =>
        _instance ??=
            Resources.Load<BuildSetting>(SettingsPath)
            ?? throw new InvalidOperationException($"Every build needs the settings asset \"{SettingsPath}\".");

    public static bool IS_DEV => singleton._dev;
    public static string CODE => singleton._code;
    public static string ATTRIBUTION_KEY => singleton._attribution;
    public static string ATTRIBUTION_SECRET => singleton._attribution_secret;
    public static string MEDIATION_SDK_KEY => singleton._mediationSdkKey;
    public static string OTHER_STORE_ID => singleton._other_store_id;
    public static string STATICS_ENDPOINT => singleton._staticsServer + "/statics";
    public static string CHAT_HOST => singleton._chatHost;
    public static string CHAT_POST_PATH => singleton._chatPostPath;
    public static string CHAT_UPLOAD_PATH => singleton._chatUploadPath;

    /// <summary>The channel for error reports. There is no default: without one, nothing is reported.</summary>
    public static string CHAT => singleton._chat;
    public static string DEVELOPER_ID => singleton._developerId;
    public static Sprite? PartnerLogo => singleton._partnerLogo;
    public static string REWARDED_AD_ID => ByPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);
    public static string INTERSTITIAL_AD_ID => ByPlatform(singleton._interstitial_aos, singleton._interstitial_ios);
    public static string BANNER_AD_ID => ByPlatform(singleton._banner_aos, singleton._banner_ios);
    public static string MREC_AD_ID => ByPlatform(singleton._mrec_aos, singleton._mrec_ios);
    public static string APPOPEN_AD_ID => ByPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    /// <summary>False until another getter has loaded the asset.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _instance?._isOnDebugLogAtReleaseMode ?? false;

    private static string ByPlatform(string android, string other) => OperatingSystem.IsAndroid() ? android : other;
}
