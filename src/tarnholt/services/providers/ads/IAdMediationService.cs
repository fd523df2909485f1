namespace Quorvane;

/// <summary>The service that loads and shows ads. Its events come on the main thread, never inside a call to it.</summary>
public interface IAdMediationService
{
    event Action? Initialized;

    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }
    IInlineAds Banner { get; }
    IInlineAds MediumRectangle { get; }

    void Initialize(string sdkKey);
    void SetVerboseLogging(bool isOn);
    void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell);
    void ShowTestScreen();
}
