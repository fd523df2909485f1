using Quorvane.BuildTools;
using Quorvane.Core;
using Quorvane.Core.ABTestHelper;

namespace Tarnholt.Content;

/// <summary>What the app needs before the game scene: the boot scene and the settings of this build.</summary>
internal static class Boot
{
    private const string UpdateNoticePath = "Quorvane/UpdateNotifyPopup";

    public static void Register()
    {
        Scenes.Register(0, BootScene.Build);
        Resources.Register(BuildSetting.SettingsPath, ThisBuild);
        Resources.Register(LiveOpsABTestHelper.TemplatePath, () => new SceneObject(LiveOpsABTestHelper.TemplatePath));
        Resources.Register(
            UpdateNotifySettings.SettingsPath,
            () => new UpdateNotifySettings { _viewPrefabPath = UpdateNoticePath }
        );
        Resources.Register(UpdateNoticePath, UpdateNotice);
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

    private static UpdateNotifyPopupView UpdateNotice()
    {
        var canvas = Skin.ScreenCanvas("UpdateNotifyPopup", CanvasOrder.Loading);
        var popup = canvas.AddPopup("New Version", 860, 720, SkinColor.Blue);
        popup.Body.AddIcon("Icons/Gift", 220).At(Alignment.TopCenter, y: 10);
        popup
            .Body.AddLabel("There is more of the island to explore.\nUpdate the game to see it!", TextStyle.Body)
            .Sized(760, 130)
            .At(0, -40);
        var update = popup.Body.AddButton("Update").Sized(380, 130).At(Alignment.BottomCenter);
        return canvas.Add(new UpdateNotifyPopupView { _update = update, _notNow = popup.Close });
    }
}
