/*
 * Loads the step flags and creates the overlay on first use, then answers from memory. The public
 * methods and properties go through Init, so callers need no set-up call, but even IsComplete may
 * create the view. Complete and Save write the whole list back to the file.
 */
namespace Tarnholt;

/// <summary>Keeps the progress of the ally screen's tutorial, and the overlay of its own on which it draws.</summary>
public static class AllyOnboardingManager
{
    public const string VIEW_PATH = "OnboardingView";
    public const string FILE_NAME = "AllyOnboarding";
    public const string KEY_DICT = "dict";
    /// <summary>
    /// Load and Save pass this same value, so files are read as they were written.
    /// </summary>
    public const bool UseEncode = true;

    private static readonly LogClassPrinter _log = new(nameof(AllyOnboardingManager), "123456");

    private static OnboardingView? _view;
    private static OrderedDictionary<int, AllyOnboardingData>? _dataDict;

    public static OnboardingBlind? Blind => View?.Blind;
    public static OnboardingGuideHands? GuideHands => View?.GuideHands;
    public static OnboardingRayBlocker? RayBlocker => View?.RayBlocker;
    public static OnboardingArrow? Arrow => View?.Arrow;
    public static OnboardingMessage? Message => View?.Message;

    private static OnboardingView? View
    {
        get
        {
            Init();
            return _view;
        }
    }

    [MemberNotNull(nameof(_dataDict))]
    public static void Init()
    {
        Load();
        CreateView();
    }

    public static bool IsComplete(int id) => GetData(id) is { IsComplete: true };

    public static IAllyOnboardingData? GetData(int id)
    {
        Init();
        return _dataDict.GetValueOrDefault(id);
    }

    /// <summary>Sets a step's flag and writes the file at once.</summary>
    public static void Complete(int id)
    {
        Init();
        _dataDict.TryAdd(id, new AllyOnboardingData(id, isComplete: false));
        _dataDict[id].Complete();
        Save();
    }

    public static void Save()
    {
        // Loads first, so a Save before any read does not write an empty list over the file.
        Init();
        JsonArray flags = [.. _dataDict.Values.Select(data => data.Save())];
        FileSaveUtil.Save(FILE_NAME, new JsonObject { [KEY_DICT] = flags }.ToString(), UseEncode, UseEncode);
    }

    [MemberNotNull(nameof(_dataDict))]
    private static void Load()
    {
        if (_dataDict is not null)
            return;

        // Set before reading, so a missing or unreadable file leaves an empty dictionary and is
        // not tried again; IsComplete is then false for a step until Complete adds it.
        _dataDict = [];
        var text = FileSaveUtil.Load(FILE_NAME, UseEncode, UseEncode);
        if (text.IsNullOrEmpty())
        {
            _log.Warning(nameof(Load), $"{FILE_NAME}.json을 발견하지 못했습니다.");
            return;
        }
        if (!Json.TryParse(text, out var root) || root[KEY_DICT] is not JsonArray flags)
        {
            _log.Error(nameof(Load), $"{FILE_NAME}.json에 {KEY_DICT} 배열이 없습니다.");
            return;
        }

        foreach (var data in flags.Select(node => new AllyOnboardingData(node)))
            _dataDict.TryAdd(data.ID, data);
        // Runs after the saved flags, and TryAdd keeps what is there: a saved 16 stays, and only
        // absent steps get a false flag.
        foreach (var step in Enum.GetValues<EOnboardingType>())
            _dataDict.TryAdd((int)step, new AllyOnboardingData((int)step, isComplete: false));
    }

    private static void CreateView()
    {
        // A destroyed view does not count as live, so it is made anew at the next access.
        if (_view.IsLive())
            return;

        _view = ObjectUtil.LoadAndInstantiate<OnboardingView>(VIEW_PATH);
        if (_view is null)
            _log.Error(nameof(CreateView), $"VIEW_PATH({VIEW_PATH})가 유효하지 않습니다.");
    }
}
