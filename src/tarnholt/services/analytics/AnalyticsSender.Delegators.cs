/*
 * Holds one delegator per event family and hands it out ready for use. Reading a property goes
 * through Started, which runs Init first; Init in turn calls InitDelegators, which fills the
 * fields. A new family therefore needs a field, a property and a line in InitDelegators.
 */
namespace Quorvane.Core.AnalyticsV2;

public static partial class AnalyticsSender
{
    /// <summary>
    /// These fields stay null until InitDelegators has run, so other code should go through the
    /// properties below.
    /// </summary>
    private static StageEventDelegator? _stageEvent;
    private static InterstitialEventDelegator? _adsInterstitialEvent;
    private static RewardedEventDelegator? _adsRewardedVideoEvent;
    private static BannerEventDelegator? _adsBannerEvent;
    private static NativeAdEventDelegator? _nativeAdEvent;
    private static ResourceEventDelegator? _resourceEvent;
    private static FunnelEventDelegator? _funnelEvent;
    private static CustomEventDelegator? _customEvent;
    private static PaymentEventDelegator? _paymentEvent;
    private static DesignEventDelegator? _designEvent;
    private static MobileNotificationEventDelegate? _mobileNotificationEvent;

    public static StageEventDelegator StageEvent => Started(ref _stageEvent);
    public static InterstitialEventDelegator AdsInterstitialEvent => Started(ref _adsInterstitialEvent);
    public static RewardedEventDelegator AdsRewardedVideoEvent => Started(ref _adsRewardedVideoEvent);
    public static BannerEventDelegator AdsBannerEvent => Started(ref _adsBannerEvent);
    public static NativeAdEventDelegator NativeAdEvent => Started(ref _nativeAdEvent);
    public static ResourceEventDelegator ResourceEvent => Started(ref _resourceEvent);
    public static FunnelEventDelegator FunnelEvent => Started(ref _funnelEvent);
    public static CustomEventDelegator CustomEvent => Started(ref _customEvent);
    public static PaymentEventDelegator PaymentEvent => Started(ref _paymentEvent);
    public static DesignEventDelegator DesignEvent => Started(ref _designEvent);
    public static MobileNotificationEventDelegate MobileNotificationEvent => Started(ref _mobileNotificationEvent);

    /// <summary>
    /// The field comes by reference because Init may fill it during this call; passed by value, the
    /// parameter would still hold the earlier null. Once IsInited is true, Init returns at once and
    /// this is a plain read.
    /// </summary>
    private static T Started<T>(ref T? delegator)
        where T : class, IEventDelegator
    {
        Init();
        return delegator ?? throw new InvalidOperationException($"{typeof(T).Name} was not created.");
    }

    /// <summary>
    /// A family left out here keeps a null field, and its property then throws in Started.
    /// </summary>
    private static void InitDelegators()
    {
        InitDelegator(ref _stageEvent);
        InitDelegator(ref _adsInterstitialEvent);
        InitDelegator(ref _adsRewardedVideoEvent);
        InitDelegator(ref _adsBannerEvent);
        InitDelegator(ref _nativeAdEvent);
        InitDelegator(ref _resourceEvent);
        InitDelegator(ref _funnelEvent);
        InitDelegator(ref _customEvent);
        InitDelegator(ref _paymentEvent);
        InitDelegator(ref _designEvent);
        InitDelegator(ref _mobileNotificationEvent);
    }

    private static void InitDelegator<T>(ref T? delegator)
        where T : class, IEventDelegator, new()
    {
        // If an earlier Init stopped halfway, a delegator may already exist; its handlers are
        // dropped before a new one takes its place.
        delegator?.Release();
        delegator = new T();
        delegator.Init();
    }
}
