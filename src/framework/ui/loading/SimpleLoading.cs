/*
 * Keeps one loading overlay for the whole game and passes show and hide requests on to it. Public
 * calls go through PreparedView, which loads the settings and builds the view when they are
 * missing, so callers need not call Init first. If the view cannot be built, the full-screen calls
 * run their callback at once and the partial ones do nothing.
 */
namespace Quorvane.Util;

/// <summary>Covers the screen while the game waits for an answer that has no progress to show.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Quorvane";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    internal const string ViewPath = "SimpleLoadingView";

    private static readonly SimpleLoadingSettings DefaultSettings = new();
    private static SimpleLoadingSettings? _settings;
    private static SimpleLoadingView? _view;

    public static string SettingsPath => $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";

    public static bool IsVisibleFullOfScreen => _view.IsLive() && _view.IsVisibleFullOfScreen;

    public static bool IsVisiblePartsOfScreen => _view.IsLive() && _view.IsVisiblePartsOfScreen;

    public static void Init()
    {
        // Settings come first, because InitView hands them to the view it creates.
        InitSettings();
        InitView();
    }

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        if (PreparedView() is { } view)
            view.ShowFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        if (PreparedView() is { } view)
            view.HideFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen() => PreparedView()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => PreparedView()?.HidePartsOfScreen();

    private static SimpleLoadingView? PreparedView()
    {
        Init();
        return _view;
    }

    private static void InitSettings()
    {
        // The fallback does not count as loaded, so a failed load is tried again, and logged
        // again, on the next call.
        if (_settings.IsLive() && _settings != DefaultSettings)
            return;
        _settings = Resources.Load<SimpleLoadingSettings>(SettingsPath) ?? DefaultSettings;
        if (_settings == DefaultSettings)
            Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
    }

    private static void InitView()
    {
        if (_view.IsLive())
            return;
        // Drops a reference to a destroyed view, so that if a step below fails, PreparedView
        // returns null and callers take their fallback branch.
        _view = null;
        if (Resources.Load<SimpleLoadingView>(ViewPath) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return;
        }
        _view = ObjectUtil.Instantiate(template);
        if (_view is null)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return;
        }
        // Keeps the overlay across scene changes; otherwise it would be lost with the scene it was
        // created in.
        Scenes.KeepAlive(_view.Object);
        _view.Init(_settings);
    }
}
