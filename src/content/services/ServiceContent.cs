/*
 * Puts the services' settings and screens into Resources, each under the path by which it is
 * loaded. Register hands over functions and not finished objects, so a screen is built when
 * Resources calls its function. It has to run before anything asks for these paths. The
 * attribution tokens are worked out from short lists of numbers by Tokens.
 */
namespace Tarnholt.Content;

/// <summary>The settings of ads and analytics, and the screens of the services' stand-ins.</summary>
internal static class ServiceContent
{
    public static void Register()
    {
        Resources.Register(
            ServiceSettings.RESOURCE_PATH,
            () =>
                new ServiceSettings
                {
                    StoreAddress = "https://store.example/apps/",
                    ConsentTestDeviceId = "TEST-DEVICE",
                    AttributionRevenueSource = "local_mediation_sdk",
                    RequiresConsentForm = false,
                }
        );
        // This constant holds a file name alone, so the folder is added here, while the other
        // entries use their constants as whole paths.
        Resources.Register("Quorvane/" + AnalyticsSender.ASSET_FILE_NAME, () => new AnalyticsV2Settings());
        Resources.Register(AttributionEventSettings.RESOURCE_PATH, AttributionTokens);
        Resources.Register(AttributionEvents.RESOURCE_PATH, () => new AttributionEvents());
        Resources.Register(BidderSetting.RESOURCE_PATH, () => new BidderSetting());

        // These are method groups without brackets: adding brackets would build the screen during
        // registration.
        Resources.Register(AdScreens.RewardedVideo, PlaceholderAds.RewardedVideo);
        Resources.Register(AdScreens.Interstitial, PlaceholderAds.Interstitial);
        Resources.Register(AdScreens.Banner, PlaceholderAds.Banner);
        Resources.Register(AdScreens.MediumRectangle, PlaceholderAds.MediumRectangle);
        Resources.Register(AdScreens.TestScreen, ServicePanels.MediationTestScreen);
        Resources.Register(AdScreens.ConsentForm, ServicePanels.ConsentForm);
        Resources.Register(AdTestUI.RESOURCE_PATH, ServicePanels.AdTestPanel);
    }

    /// <summary>
    /// The four lists give 14 entries. A further zone needs its number in the first list, or no
    /// token stands for its start.
    /// </summary>
    private static AttributionEventSettings AttributionTokens() =>
        new()
        {
            _firstOpenEventInfos = [new(EFirstOpenStyle.App, "open01")],
            _specificValueEventInfos =
            [
                .. Tokens("zon", ESpecificValueStyle.Level, ESpecificActionStyle.Start, 1, 2, 3, 4, 5, 6),
                .. Tokens("ads", ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, 1, 10, 50, 100),
                .. Tokens("rvs", ESpecificValueStyle.AdImpression_RewardedVideo, ESpecificActionStyle.Allways, 2, 20),
                .. Tokens("int", ESpecificValueStyle.AdImpression_Interstitial, ESpecificActionStyle.Allways, 1, 10),
            ],
        };

    /// <summary>
    /// The token is the prefix and the value padded to three digits: "zon" with 1 gives "zon001",
    /// and "ads" with 100 gives "ads100". A value above 999 is not cut and makes a longer token.
    /// The number in the entry and the one in its token come from the same value, so they cannot
    /// drift apart.
    /// </summary>
    private static IEnumerable<SpecificValueEventInfo> Tokens(
        string prefix,
        ESpecificValueStyle style,
        ESpecificActionStyle action,
        params int[] values
    ) => values.Select(value => new SpecificValueEventInfo(style, action, value, $"{prefix}{value:D3}"));
}
