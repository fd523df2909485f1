/*
 * Owns the table of unlockable buttons, their saved flags and the canvas that plays their
 * cinematics. Init must come first: it builds the table, reads the save, sets each button's
 * visibility and creates the canvas. Play then hands over to the canvas, which reports each
 * finished cinematic to OnCompleteCinematic, where the button is marked, shown and saved. All
 * state is static and shared by these steps.
 */
namespace Tarnholt;

/// <summary>Keeps feature buttons hidden until they are unlocked and their cinematic has been played, once for good.</summary>
public static class IngameButtonManager
{
    public const string CANVAS_PATH = "IngameButton/IngameButtonsCanvas";
    public const string FILE_NAME = "lb_btn_acs";

    /// <summary>
    /// Save and Load both pass this value, and they must agree or the file cannot be read back.
    /// </summary>
    private const bool UseEncode = true;

    private static readonly LogClassPrinter _log = new(nameof(IngameButtonManager), "#87ceeb");
    /// <summary>
    /// Insertion order follows the table rows and decides the order in which the cinematics play.
    /// </summary>
    private static readonly OrderedDictionary<EIngameButtonType, IngameButtonInst> _dict = [];
    private static bool _isInited;
    private static bool _isLoaded;
    private static IngameButtonsCanvas? _canvas;

    public static void Init(IReadOnlyDictionary<EIngameButtonType, IngameButtonContext> contextDict)
    {
        if (_isInited)
        {
            _log.Log(nameof(Init), "이미 초기화된 상태입니다.");
            return;
        }
        if (!DataBase.Initialized)
        {
            _log.Error(nameof(Init), "DataBase가 초기화되지 않았습니다.");
            return;
        }

        // The flags must be loaded before visibility is set. A button that is unlocked but whose
        // cinematic has not played stays hidden until OnCompleteCinematic shows it.
        Load(contextDict);
        foreach (var inst in _dict.Values)
            inst.SetActiveButton(inst.CheckUnlocked() && inst.IsPlayedCinematic);
        CreateCanvas();
        _isInited = true;
    }

    /// <summary>Plays the cinematics of the newly unlocked buttons, one after another.</summary>
    public static void Play(Action? onDone = null)
    {
        // Neither of the two early returns runs onDone.
        if (!_isInited)
        {
            _log.Error(nameof(Play), "아직 초기화되지 않았습니다.");
            return;
        }
        if (_canvas is { IsPlayingCinematic: true })
        {
            _log.Log(nameof(Play), "연출 재생중입니다.");
            return;
        }

        _canvas?.Play(onDone);
        // The cinematics have only started at this point, so this records the flags as they stand;
        // each completion saves again.
        Save();
    }

    public static void Save()
    {
        var record = new JsonObject();
        // Entries are keyed by the row's id, so a changed id loses its stored flag.
        foreach (var inst in _dict.Values)
            record[inst.ID.ToString()] = inst.Save();
        FileSaveUtil.Save(FILE_NAME, record.ToString(), UseEncode, UseEncode);
    }

    public static void OnCompleteCinematic(IIngameButtonInst? completed)
    {
        // Stopping a cinematic reports null, which ends here, so a stopped one is not marked as
        // played.
        if (completed is not IngameButtonInst inst)
            return;

        inst.SetPlayedCinematic(true);
        inst.SetActiveButton(true);
        Save();
    }

    private static void Load(IReadOnlyDictionary<EIngameButtonType, IngameButtonContext> contextDict)
    {
        if (_isLoaded)
            return;

        foreach (var row in IngameButtonData.GetDatas())
        {
            if (!contextDict.TryGetValue(row.ButtonType, out var context))
            {
                _log.Error(
                    nameof(Load),
                    $"contextDict에 key가 buttonType({row.ButtonType})인 요소가 존재하지 않습니다."
                );
                return;
            }
            _dict[row.ButtonType] = new IngameButtonInst(row, context);
        }

        var text = FileSaveUtil.Load(FILE_NAME, UseEncode, UseEncode);
        // Without a readable save, as on a first run, the flags keep their default of false and
        // each unlocked button is due for its cinematic.
        if (!Json.TryParse(text, out var record))
        {
            _log.Log(
                nameof(Load),
                text.IsNullOrEmpty() ? $"{FILE_NAME}.json을 발견하지 못했습니다." : "json 파싱에 실패했습니다. "
            );
            return;
        }
        foreach (var inst in _dict.Values)
            inst.Load(record[inst.ID.ToString()]);
        _isLoaded = true;
    }

    private static void CreateCanvas()
    {
        if (_canvas.IsLive())
            return;

        _canvas = ObjectUtil.LoadAndInstantiate<IngameButtonsCanvas>(CANVAS_PATH);
        if (_canvas is null)
        {
            _log.Error(nameof(CreateCanvas), $"유효하지 않은 경로({CANVAS_PATH}) 입니다.");
            return;
        }
        Scenes.KeepAlive(_canvas.Object);
        // The canvas receives the dictionary itself, so flags set in OnCompleteCinematic are
        // visible to its running loop.
        _canvas.Init(_dict, onStartCinematic: null, OnCompleteCinematic);
    }
}
