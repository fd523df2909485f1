namespace Quorvane;

/// <summary>Stands in for ad mediation with placeholder cards, raising the events that a real ad would.</summary>
public sealed class LocalMediation : IAdMediationService
{
    public const string NetworkName = "LocalNetwork";

    /// <summary>
    /// Game time that a load takes. It must outlast the half second between a video's close and its result: a new
    /// request in that gap would replace the caller who has earned the reward.
    /// </summary>
    public const float LoadSeconds = 1;

    private sealed class RoutineHost : Component;

    private RoutineHost? _host;
    private bool _isVerbose;

    public LocalMediation()
    {
        Interstitial = new LocalFullScreenAds(this, AdScreens.Interstitial, revenue: 0.004);
        Rewarded = new LocalFullScreenAds(this, AdScreens.RewardedVideo, revenue: 0.012, new AdReward(1, "reward"));
        Banner = new LocalInlineAds(this, AdScreens.Banner, revenue: 0.0002);
        MediumRectangle = new LocalInlineAds(this, AdScreens.MediumRectangle, revenue: 0.0005);
    }

    public event Action? Initialized;

    public IFullScreenAds Interstitial { get; }
    public IFullScreenAds Rewarded { get; }
    public IInlineAds Banner { get; }
    public IInlineAds MediumRectangle { get; }

    /// <summary>A failure to play out from now on, for trying how the game takes it.</summary>
    public EAdFault Fault { get; set; }

    internal bool IsInitialized { get; private set; }
    internal bool IsCoveringScreen { get; set; }

    public void Initialize(string sdkKey)
    {
        if (_host.IsLive())
            return;

        _host = new SceneObject(nameof(LocalMediation)).Add<RoutineHost>();
        Scenes.KeepAlive(_host.Object);
        Later(
            0,
            () =>
            {
                IsInitialized = true;
                Initialized?.Invoke();
            }
        );
    }

    public void SetVerboseLogging(bool isOn) => _isVerbose = isOn;

    public void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell) =>
        Trace($"consent: {hasConsent}, age restricted: {isAgeRestricted}, do not sell: {doNotSell}");

    public void ShowTestScreen() => AdScreens.Open<AdCard>(AdScreens.TestScreen);

    internal bool Serves(string adUnitId) => IsInitialized && !string.IsNullOrEmpty(adUnitId);

    /// <summary>Runs an action after some game time, and in the next frame at the earliest.</summary>
    internal Routine? Later(float seconds, Action action) => _host?.StartRoutine(Co_Later(seconds, action));

    /// <summary>Plays out one load, with the current fault.</summary>
    internal Routine? Load(string adUnitId, AdEvents events, Action onLoaded)
    {
        Trace($"load {adUnitId}");
        return Later(
            LoadSeconds,
            () =>
            {
                if (Fault == EAdFault.NoFill)
                    events.LoadFailed?.Invoke(new AdError(adUnitId, EAdErrorCode.NoFill, "No ad is on offer."));
                else if (Fault != EAdFault.NeverReady)
                    onLoaded();
            }
        );
    }

    internal void Trace(string text)
    {
        if (_isVerbose)
            Log.Info($"[LocalMediation] {text}");
    }

    private static IEnumerator Co_Later(float seconds, Action action)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : null;
        action();
    }
}

/// <summary>The failures that the mediation stand-in can play out.</summary>
public enum EAdFault
{
    None,
    NoFill,
    NeverReady,
    DisplayFailure,
}
