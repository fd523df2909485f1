namespace Quorvane.Ads;

/// <summary>The settings asset of the ad-bidding service.</summary>
public sealed class BidderSetting : Asset
{
    /// <summary>The app's identifiers at the bidding service on one platform.</summary>
    public sealed class PlatformInfo
    {
        public string Id { get; init; } = "";
        public SlotIdSet SlotIds { get; init; } = new();
    }

    /// <summary>The bidding slot of each ad format.</summary>
    public sealed record SlotIdSet(string Banner = "", string Interstitial = "", string RewardedVideo = "");

    public const string RESOURCE_PATH = "Quorvane/BidderSetting";

    internal PlatformInfo _aosPlatformInfo = new();
    internal PlatformInfo _iosPlatformInfo = new();

    public static BidderSetting? Instance => field ??= Resources.Load<BidderSetting>(RESOURCE_PATH);

    public PlatformInfo CurPlatform => OperatingSystem.IsAndroid() ? _aosPlatformInfo : _iosPlatformInfo;
    public string AppId => CurPlatform.Id;
    public string BannerSlotId => CurPlatform.SlotIds.Banner;
    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;
    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;
}
