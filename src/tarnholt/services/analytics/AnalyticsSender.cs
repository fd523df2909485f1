/*
 * Starts analytics once per run and keeps the state that the event families share. Init loads the
 * settings, creates the delegators, starts the game statistics service, sends the first-open event
 * and tags the player as new or old. Preferences remember between runs which events were sent and
 * which version ran first.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>The entry point of analytics. The first use of any event family starts all of it.</summary>
public static partial class AnalyticsSender
{
    public const string ASSET_FILE_NAME = "AnalyticsV2Settings";
    public const string ADS_SDK_NAME = "local_mediation";

    private const string KEY_FIRST_VERSION = "C_V";

    private static AnalyticsV2Settings? _settings;

    /// <summary>
    /// Set as the last step of Init. Code that Init calls must not read an event property, since
    /// Started would enter Init again.
    /// </summary>
    public static bool IsInited { get; private set; }
    public static AnalyticsV2Settings? Settings => _settings;

    public static void Init()
    {
        if (IsInited)
            return;

        // Settings come before the delegators, so that Settings is already filled when their Init
        // methods run.
        LoadSettings();
        InitDelegators();

        var gameStats = ExternalServices.GameStats;
        gameStats.UseAppVersionAsBuild();
        gameStats.Initialize();
        gameStats.SubscribeToAdRevenue(ExternalServices.Mediation);

        SendFirstOpenEvent();
        TagAsNewOrOld();
        IsInited = true;
    }

    /// <summary>
    /// The name itself is the preference key, so it must not clash with other keys such as
    /// KEY_FIRST_VERSION.
    /// </summary>
    public static bool IsSendedEvent(string name) => Preferences.GetInt(name, 0) == 1;

    public static void SetSendedEvent(string name) => Preferences.SetInt(name, 1);

    public static void OnApplicationPause(bool paused, string placement)
    {
        if (paused)
            ExternalServices.GameStats.PauseTimer(placement);
        else
            ExternalServices.GameStats.ResumeTimer(placement);
    }

    private static void LoadSettings()
    {
        const string tag = "[AnalyticsV2.Sender.LoadSettings]";
        if (_settings is not null)
        {
            Log.Info($"<color=#ff8855>{tag}</color> already loaded.");
            return;
        }

        _settings = Resources.Load<AnalyticsV2Settings>("Quorvane/" + ASSET_FILE_NAME);
        if (_settings is not null)
        {
            Log.Info($"<color=#ff8855>{tag}</color> 셋팅 파일 로드에 성공했습니다.");
            return;
        }

        // This can run inside the consent flow, which start-up waits for without limit.
        Log.Error($"{tag} 셋팅 파일을 로드하지 못했습니다.");
        // Default settings keep Settings non-null after Init, and also stop any further attempt to
        // load the asset in this run.
        _settings = new AnalyticsV2Settings();
    }

    private static void SendFirstOpenEvent()
    {
        AttributionEventSettings.Instance.TryGetFirstOpenEventToken(EFirstOpenStyle.App, out var token);
        // The sent mark is stored under the token itself, so a changed token in the table counts
        // as a new event.
        if (string.IsNullOrEmpty(token) || IsSendedEvent(token))
            return;

        // Marked before sending, so the event is tried at most once per token.
        SetSendedEvent(token);
        DebugLogger.Log(nameof(AnalyticsSender), nameof(SendFirstOpenEvent), $"token: {token}");
        ExternalServices.Attribution.TrackEvent(token);
    }

    /// <summary>A player is new for as long as the version is the one that was first run.</summary>
    private static void TagAsNewOrOld()
    {
        // On a first run nothing is stored, so the default makes both sides equal and 1.0 is
        // saved. After an update to 1.1 the stored 1.0 differs: the player is OLD and the 1.0
        // stays.
        var isNew = Preferences.GetString(KEY_FIRST_VERSION, Platform.Version) == Platform.Version;
        ExternalServices.GameStats.SetCustomDimension01(isNew ? "NEW" : "OLD");
        if (isNew)
            Preferences.SetString(KEY_FIRST_VERSION, Platform.Version);
    }
}
