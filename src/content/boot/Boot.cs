using Quorvane.BuildTools;
using Quorvane.Core;
using Quorvane.Core.ABTestHelper;

namespace Tarnholt.Content;

/// <summary>What the app needs before the game scene: the boot scene and the settings of this build.</summary>
internal static class Boot
{
    public static void Register()
    {
        Resources.Register(BuildSetting.SettingsPath, ThisBuild);
        Resources.Register(LiveOpsABTestHelper.TemplatePath, () => new SceneObject(LiveOpsABTestHelper.TemplatePath));
    }

    // The keys and unit ids address the local stand-ins. No server or chat address ships.
    private static BuildSetting ThisBuild() =>
        new()
        {
            _dev = Platform.IsDevelopment,
            _code = "tarnholt",
            _attribution = "local",
            _mediationSdkKey = "local".PadRight(86, '0'),
            _rewardedVideo_ios = "local-rewarded",
            _interstitial_ios = "local-interstitial",
            _banner_ios = "local-banner",
            _mrec_ios = "local-mrec",
            _appopen_ads_ios = "local-app-open",
        };
}
