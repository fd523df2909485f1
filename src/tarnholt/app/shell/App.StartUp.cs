using Quorvane.Core.ABTestHelper;

namespace Quorvane.Core;

public sealed partial class App
{
    private const string PARSER_TYPE_NAME = "Quorvane.Statics.Parser";
    private const float LIVE_OPS_TIME_LIMIT = 5;
    private const float EVENT_LOG_TIME_LIMIT = 15;

    private static bool _initSocial;
    private static Action? _onChangedRemoteConfig;

    private bool _isInitialized;

    /// <summary>Raised when the live-ops service has changed at least one remote-config value.</summary>
    public static event Action? OnChangedRemoteConfig
    {
        add => _onChangedRemoteConfig += value;
        remove => _onChangedRemoteConfig -= value;
    }

    /// <summary>True once every service has been started.</summary>
    public static bool IsInitialized => singleton is { _isInitialized: true };

    // One step a frame, so that the boot logo keeps moving.
    private IEnumerator Co_Start()
    {
        LogStart("Begin");
        Scenes.KeepAlive(Object);
        yield return null;

        while (IsWaitingConsentProc)
            yield return null;

        InitAttribution();
        yield return null;

        InitSocial();
        yield return null;

        yield return Co_InitStatics();

        LogStart("Proc AudioManager. Begin");
        AudioManager.Init(sfxSourceCount: 64, autoClearCondition: 64, autoClearTargetCount: 32);
        LogStart("Proc AudioManager. End");
        yield return null;

        LogStart("Proc Analytics v2. Begin");
        AnalyticsSender.Init();
        LogStart("Proc Analytics v2. End");
        yield return null;

        yield return Co_InitAdManager();
        yield return null;

        SetAdvertiserTrackingEnabled(true);
        yield return null;

        UpdateRemoteConfigWithGameStats();
        yield return null;

        yield return Co_UpdateRemoteConfigWithLiveOps();
        yield return Co_InitMobileNotification();
        yield return StartRoutine(InitEventLog());

        _isInitialized = true;
        yield return null;

        LogStart("Proc. Foot tail");
        if (!BuildSetting.IS_DEV && AppFootTail.Split('.') is not [_, _, "0"])
        {
            AnalyticsSender.CustomEvent.Send("invalid_ver", [new("version", AppFootTail)]);
            Platform.Quit();
        }
        LogStart("End");
    }

    private static void InitAttribution()
    {
        LogStart("Proc Attribution. Begin");
        if (string.IsNullOrEmpty(BuildSetting.ATTRIBUTION_KEY))
            return;

        var launcher = new SceneObject("Attribution").Add(
            new AttributionLauncher
            {
                AppToken = BuildSetting.ATTRIBUTION_KEY,
                LogLevel = BuildSetting.IS_DEV ? EAttributionLogLevel.Info : EAttributionLogLevel.Error,
                Environment = BuildSetting.IS_DEV
                    ? EAttributionEnvironment.Sandbox
                    : EAttributionEnvironment.Production,
            }
        );
        Scenes.KeepAlive(launcher.Object);
        launcher.Launch(BuildSetting.ATTRIBUTION_SECRET);
        LogStart("Proc Attribution. End");
    }

    private static void InitSocial()
    {
        if (_initSocial)
            return;
        LogStart("Proc Social. Begin");
        var social = ExternalServices.Social;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(social.ActivateApp);
        LogStart("Proc Social. End");
        _initSocial = true;
    }

    private static IEnumerator Co_InitStatics()
    {
        LogStart("Proc Statics. Begin");
        // Found by name, because each game brings its own parser to the shell.
        if (Type.GetType(PARSER_TYPE_NAME) is not { } type || Activator.CreateInstance(type) is not IParser parser)
        {
            Log.Error($"[Quorvane.App.Start] Proc Statics. Fail. {PARSER_TYPE_NAME} is null");
            yield break;
        }

        var isWaiting = true;
        Helper.Init(parser);
        Helper.Load(isSuccess =>
        {
            isWaiting = false;
            if (isSuccess)
                DataBase.SetInitialized();
        });
        while (isWaiting)
            yield return null;
        LogStart("Proc Statics. End");
    }

    private static IEnumerator Co_InitAdManager()
    {
        LogStart("Proc AdManager. Begin");
        var isWaiting = true;
        AdManager.Init(() => isWaiting = false);
        while (isWaiting)
            yield return null;
        LogStart("Proc AdManager. End");
    }

    private static void SetAdvertiserTrackingEnabled(bool enabled)
    {
        var social = ExternalServices.Social;
        LogStart($"Proc AdvertiserTracking. Begin. enabled: {social.IsAdvertiserTrackingEnabled}");
        if (social.IsInitialized)
            social.IsAdvertiserTrackingEnabled = enabled;
        LogStart("Proc AdvertiserTracking. Second ad network: Not USE");
        LogStart($"Proc AdvertiserTracking. End. enabled: {social.IsAdvertiserTrackingEnabled}");
    }

    private static void UpdateRemoteConfigWithGameStats() => LogStart("Proc Update RemoteConfig. GameStats: Not USE");

    private static IEnumerator Co_UpdateRemoteConfigWithLiveOps()
    {
        const string step = "Proc LiveOps RemoteConfig.";
        LogStart($"{step} Begin");
        LiveOpsABTestHelper.Init();
        var budget = LIVE_OPS_TIME_LIMIT;
        while (!LiveOpsABTestHelper.IsInited)
        {
            yield return null;
            budget -= Clock.DeltaTime;
            if (budget < 0)
            {
                LogStart($"{step} STOP. Timeout");
                yield break;
            }
        }

        LogStart($"{step} Call UpdateRemoveConfig");
        var isWaiting = true;
        LiveOpsABTestHelper.UpdateRemoveConfig(isChanged =>
        {
            isWaiting = false;
            LogStart($"{step} isChanged: {isChanged}");
            if (isChanged)
                _onChangedRemoteConfig?.Invoke();
        });
        while (isWaiting)
        {
            yield return null;
            budget -= Clock.DeltaTime;
            if (budget < 0)
            {
                LogStart($"{step} Stop. Timeout");
                break;
            }
        }
        LogStart($"{step} End");
    }

    private static IEnumerator Co_InitMobileNotification()
    {
        LogStart("Proc MobileNotification. Not USE");
        yield return null;
    }

    private static IEnumerator InitEventLog()
    {
        LogStart("Proc EventLog. Begin");
        var isWaiting = true;
        // The answer may come on a worker thread, so it touches nothing but two flags and the log.
        ExternalServices.EventLog.CheckDependencies(status =>
        {
            if (status == EDependencyStatus.Available)
                IsInitedEventLog = true;
            else
                Log.Error($"[Quorvane.App.Start] Proc EventLog. Dependencies are not available: {status}");
            Volatile.Write(ref isWaiting, false);
        });

        var budget = EVENT_LOG_TIME_LIMIT;
        while (Volatile.Read(ref isWaiting))
        {
            budget -= Clock.DeltaTime;
            if (budget < 0)
            {
                LogStart("Proc EventLog. End. Timeout");
                yield break;
            }
            yield return null;
        }
        yield return null;
        LogStart("Proc EventLog. End");
    }

    private static void LogStart(string text) => Log.Info($"[Quorvane.App.Start] {text}");
}
