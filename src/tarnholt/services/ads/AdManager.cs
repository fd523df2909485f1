using Quorvane.Ads.Adapter;

namespace Quorvane.Ads;

/// <summary>The facade over the ad network. It calls its callers back in its own frame, never from inside the adapter.</summary>
public sealed partial class AdManager : Component
{
    /// <summary>How a rewarded video ended. <see cref="SUCCESS"/> means that it was shown but earned nothing.</summary>
    public enum Code
    {
        NONE,
        REWARED,
        SUCCESS,
        FAIL,
        CANCEL,
        LOAD_FAIL,
        TIME_OUT,
    }

    /// <summary>The edge at which the banner sits.</summary>
    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    private const float INTERSTITIAL_TIME_OUT = 5;

    private static Action<Code>? _callback_RV;
    private static Code _callbackResult_RV;
    private static bool _isCallbackDone_RV;
    private static Action<bool>? _callback_IS;
    private static bool _callbackResult_IS;
    private static bool _isCallbackDone_IS;

    private IAdapter? _adapter;

    public static AdManager? singleton { get; private set; }
    public static bool Enable { get; set; }

    /// <summary>Allows an interstitial when the player returns after a long pause.</summary>
    public static bool EnablePauseAd { get; set; }
    public static bool IsVisibleBanner { get; private set; }

    private static IAdapter? Adapter => singleton?._adapter;

    /// <summary>Does not wait for the ad service.</summary>
    public static void Init(Action? done = null)
    {
        Log.Info("[Quorvane.Admanager.Init] Begin");
        if (singleton.IsLive())
            Log.Info("[Quorvane.Admanager.Init] Stop. already inited");
        else
            _Init();
        done?.Invoke();
    }

    public static bool IsRewardedAdReady() => Enable && Adapter?.IsRewardedVideoReady() == true;

    /// <summary>A later request replaces the caller of one that is still in progress.</summary>
    public static void ShowRewardedVideo(
        Action<Code>? callback,
        string placement,
        bool waitUntilLoaded = true,
        float timeOut = 5
    )
    {
        if (!Enable || Adapter is not { } adapter)
        {
            callback?.Invoke(Code.FAIL);
            return;
        }

        _callback_RV = callback;
        adapter.ShowRewardedVideo(
            static code => (_callbackResult_RV, _isCallbackDone_RV) = (code, true),
            placement,
            waitUntilLoaded,
            timeOut
        );
    }

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() == true;

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    public static void CancelInterstitial() => Adapter?.CancelInterstitial();

    public static void HideInterstitial() => Adapter?.HideInterstitial();

    /// <summary>Shows an interstitial whatever the display rules say. The wait for one is always five seconds.</summary>
    public static void ShowInterstitial(
        Action<bool>? callback,
        string placement,
        bool waitUntilLoaded = true,
        float timeOut = INTERSTITIAL_TIME_OUT
    )
    {
        if (!Enable || Adapter is not { } adapter)
        {
            callback?.Invoke(false);
            return;
        }

        _callback_IS = callback;
        adapter.ShowInterstitial(
            static isShown => (_callbackResult_IS, _isCallbackDone_IS) = (isShown, true),
            placement,
            waitUntilLoaded,
            INTERSTITIAL_TIME_OUT
        );
    }

    public static void LoadBanner(BannerPosiiton position)
    {
        if (Enable)
            Adapter?.LoadBanner(position);
    }

    public static void ShowBanner()
    {
        if (!Enable || IsVisibleBanner)
            return;

        IsVisibleBanner = true;
        Adapter?.ShowBanner();
    }

    public static void HideBanner()
    {
        if (!IsVisibleBanner)
            return;

        IsVisibleBanner = false;
        Adapter?.HideBanner();
    }

    public static bool IsMRECReady() => Adapter?.IsMRECReady() == true;

    public static void ShowMREC() => Adapter?.ShowMREC();

    public static void HideMREC() => Adapter?.HideMREC();

    protected override void OnCreated()
    {
        if (singleton.IsLive() && singleton != this)
            Object.Destroy();
    }

    protected override void OnAppPause(bool paused) => _adapter?.OnApplicationPause(paused);

    protected override void OnFrame()
    {
        HandOver(ref _isCallbackDone_RV, ref _callback_RV, ref _callbackResult_RV);
        HandOver(ref _isCallbackDone_IS, ref _callback_IS, ref _callbackResult_IS);
    }

    private static void HandOver<T>(ref bool isDone, ref Action<T>? storedCallback, ref T storedResult)
        where T : struct
    {
        if (!isDone)
            return;

        // Clear first: the callback may ask for the next ad, or throw.
        var (callback, result) = (storedCallback, storedResult);
        (isDone, storedCallback, storedResult) = (false, null, default);
        callback?.Invoke(result);
    }

    private static void _Init()
    {
        Log.Info("[Quorvane.Admanager._Init] Begin.");
        singleton = new SceneObject(nameof(AdManager)).Add<AdManager>();
        singleton._adapter = new MediationAdapter();
        Log.Info($"[Quorvane.Admanager._Init] Adapter: {nameof(MediationAdapter)}");
        ExternalServices.SecondAds.SetStorePage(ServiceSettings.Instance.StoreAddress + Platform.Identifier);
        Enable = true;
        singleton._adapter.Init();
        Scenes.KeepAlive(singleton.Object);
        Log.Info("[Quorvane.Admanager._Init] End.");
    }
}
