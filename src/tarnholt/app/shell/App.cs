namespace Quorvane.Core;

/// <summary>
/// The application root. It lives for the whole run, starts the services in order, and runs the routines of classes
/// that have no scene object of their own.
/// </summary>
public sealed partial class App : Component
{
    public const ELanguage DEFAULT_LAN = ELanguage.English;

    private const string KEY_LANGUAGE = "qv_l";
    private const string KEY_CHANGED_LANGUAGE = "qv_cl";

    private static ELanguage _language = ELanguage.Unknown;

    public static App? singleton { get; private set; }

    /// <summary>Whether the analytics and crash service is available. It may be set from a worker thread.</summary>
    public static bool IsInitedEventLog { get; set; }

    public static bool IsWaitingConsentProc { get; set; }

    /// <summary>The chosen language. It never follows the device.</summary>
    public static ELanguage Language
    {
        get
        {
            if (_language == ELanguage.Unknown)
            {
                var stored = (ELanguage)Preferences.GetInt(KEY_LANGUAGE, (int)DEFAULT_LAN);
                _language = stored is >= 0 and <= ELanguage.Unknown ? stored : DEFAULT_LAN;
            }
            return _language;
        }
        set
        {
            if (value == _language)
                return;
            _language = value;
            Preferences.SetInt(KEY_LANGUAGE, (int)value);
            IsChangedLanguage = true;
        }
    }

    public static bool IsChangedLanguage
    {
        get => Preferences.GetInt(KEY_CHANGED_LANGUAGE) == 1;
        set => Preferences.SetInt(KEY_CHANGED_LANGUAGE, value ? 1 : 0);
    }

    public string AppFootTail => Platform.Version;

    private static App Root =>
        singleton ?? throw new InvalidOperationException("The boot scene has not created the App yet.");

    /// <summary>Starts a routine that outlives scene changes.</summary>
    public static Routine? Coroutine(IEnumerator routine) => Root.StartRoutine(routine);

    public static void CancelCoroutine(Routine? handle) => Root.StopRoutine(handle);

    public static void SwapCoroutine(ref Routine? handle, IEnumerator? routine) =>
        BehaviourExtensions.SwapCoroutine(Root, ref handle, routine);

    public static void ReleaseCoroutine(ref Routine? handle) => BehaviourExtensions.ReleaseCoroutine(Root, ref handle);

    public static void RegistDontDestroy()
    {
        Root.Object.SetActive(true);
        Scenes.KeepAlive(Root.Object);
    }
}
