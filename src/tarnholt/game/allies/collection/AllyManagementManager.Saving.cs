/*
 * Loads and stores the slot row and the ally roster, one save file each, and fills gaps in them
 * from the data tables. Other code enters through CreateDataInstances, which calls Load for
 * collections that are null or empty and then adds the rows that a save lacks. Save either writes
 * at once or sets _isUnsaved and leaves the work to a coroutine one frame later. SaveIfBehind
 * reads that flag and the result of the last file writes to decide whether the disk lags behind
 * memory.
 */
namespace Tarnholt;

public static partial class AllyManagementManager
{
    public const string FILE_NAME_ALLY_SLOTS = "al_sl";
    public const string KEY_ALLY_SLOT_LIST = "al_sl_list";
    public const string FILE_NAME_ALLY = "al_col";
    public const string KEY_ALLY_DICT = "al_col_dict";
    public const bool UseEncode = true;

    private const string DEFAULT_SLOT_COUNT_KEY = "DFT_ALLY_SLOT_CNT";

    private static Routine? _coReserve;
    /// <summary>
    /// True while memory may be ahead of the files: a deferred Save sets it, an immediate one
    /// clears it, and WriteList sets it again when a write fails.
    /// </summary>
    private static bool _isUnsaved;

    /// <summary>Reads the save files of the collections that are not in memory yet.</summary>
    public static void Load()
    {
        if (!DataBase.Initialized)
        {
            _log.Error(nameof(Load), "Quorvane.Statics.DataBase가 초기화되지 않았습니다.");
            return;
        }

        // The pattern matches null as well as empty. A filled collection is left alone, because
        // the view holds a reference to it and unsaved changes would be lost by a second read.
        if (_slots is not { Count: > 0 })
            _slots = ReadList(FILE_NAME_ALLY_SLOTS, KEY_ALLY_SLOT_LIST, ParseSlots, "슬롯 데이터 로드 완료");
        if (_allyDict is not { Count: > 0 })
            _allyDict = ReadList(FILE_NAME_ALLY, KEY_ALLY_DICT, ParseRoster, "동료 데이터 로드 완료");
        if (_selection is null)
        {
            _selection = new AllySelectionInst(GetSelectedAlly);
            _log.Log(nameof(Load), "선택 데이터 로드 완료");
        }
    }

    /// <summary>Writes both files: now, or once in the next frame however many changes this frame makes.</summary>
    public static void Save(bool isImmediately)
    {
        // Cleared before the writes rather than after them, so that a failure recorded by
        // WriteList survives.
        _isUnsaved = !isImmediately;
        if (!isImmediately)
        {
            App.SwapCoroutine(ref _coReserve, Co_ReserveSave());
            return;
        }

        // An empty collection is not written, so it cannot replace the list of an existing file.
        if (_slots is not { Count: > 0 })
            _log.Warning(nameof(Save), NO_SLOTS);
        else if (
            WriteList(
                FILE_NAME_ALLY_SLOTS,
                KEY_ALLY_SLOT_LIST,
                _slots.Values.Select(slot => ((AllySlotInst)slot).Save())
            )
        )
            _log.Log(nameof(Save), "슬롯 데이터 저장 완료");

        if (_allyDict is not { Count: > 0 })
            _log.Warning(nameof(Save), NO_ROSTER);
        else if (WriteList(FILE_NAME_ALLY, KEY_ALLY_DICT, _allyDict.Values.Select(ally => ((AllyInst)ally).Save())))
            _log.Log(nameof(Save), "동료 데이터 저장 완료");
    }

    /// <summary>
    /// Makes up for a write that failed (also one that failed in the background after it had returned), or that still
    /// waits for a frame which may never come.
    /// </summary>
    public static void SaveIfBehind()
    {
        if (
            _isUnsaved
            || FileSaveUtil.LastSaveFailed(FILE_NAME_ALLY_SLOTS, UseEncode)
            || FileSaveUtil.LastSaveFailed(FILE_NAME_ALLY, UseEncode)
        )
            Save(isImmediately: true);
    }

    private static IEnumerator Co_ReserveSave()
    {
        yield return null;
        Save(isImmediately: true);
        _coReserve = null;
    }

    /// <summary>
    /// The attribute lets callers use both fields without null tests; the two ??= assignments below
    /// keep that promise even when nothing could be loaded.
    /// </summary>
    [MemberNotNull(nameof(_slots), nameof(_allyDict))]
    private static void CreateDataInstances()
    {
        Load();

        _slots ??= [];
        var rows = AllySlotData.GetDataListByOrder();
        for (var i = 0; i < rows.Count; i++)
        {
            // The test goes by position and the insert by the row's own order. With three saved
            // slots and five rows numbered 1 to 5, i = 3 and i = 4 add orders 4 and 5.
            if (!_slots.ContainsKey(i + 1))
                _slots.TryAdd(rows[i].order, new AllySlotInst(rows[i]));
        }
        // Runs on each call and takes the lowest orders first, so a value of 2 opens slots 1 and
        // 2. Raising the value also opens slots for existing saves; lowering it locks nothing.
        foreach (var slot in _slots.Values.Take(DEFAULT_SLOT_COUNT_KEY.GetRemoteConfigValue().IntValue()))
            ((AllySlotInst)slot).Unlock();

        _allyDict ??= [];
        foreach (var row in AllyData.GetDataList())
        {
            // Saved allies keep their place and progress; new table rows are appended behind them.
            if (!_allyDict.ContainsKey(row.id))
                _allyDict.Add(row.id, new AllyInst(row));
        }
    }

    /// <summary>What a file's list holds, or null when the file is missing or damaged.</summary>
    private static T? ReadList<T>(string fileName, string key, Func<JsonArray, T?> parse, string whenLoaded)
        where T : class
    {
        var text = FileSaveUtil.Load(fileName, UseEncode, UseEncode);
        if (text.IsNullOrEmpty())
        {
            _log.Log(nameof(Load), $"{fileName}.json을 발견하지 못했습니다.");
            return null;
        }

        // Unreadable text and a list that parse rejects both give null, after which
        // CreateDataInstances builds the collection from the table.
        var records = Json.TryParse(text, out var root) ? parse(root[key].AsArray) : null;
        if (records is null)
            _log.Warning(nameof(Load), "저장 데이터가 손상되었습니다.");
        else
            _log.Log(nameof(Load), whenLoaded);
        return records;
    }

    private static SortedDictionary<int, IAllySlotInst>? ParseSlots(JsonArray list)
    {
        var slots = new SortedDictionary<int, IAllySlotInst>();
        foreach (var node in list)
        {
            var slot = new AllySlotInst(node);
            // Orders must run 1, 2, 3 without a gap. For 1, 2, 4 the third record fails, since
            // Count + 1 is 3, and the whole list is rejected.
            if (slot.Order != slots.Count + 1)
                return null;
            slots.Add(slot.Order, slot);
        }
        return slots;
    }

    private static OrderedDictionary<int, IAllyInst>? ParseRoster(JsonArray list)
    {
        var roster = new OrderedDictionary<int, IAllyInst>();
        foreach (var node in list)
        {
            var ally = new AllyInst(node);
            // A repeated ID rejects the whole list; unlike slots, the records may come in any
            // order.
            if (!roster.TryAdd(ally.ID, ally))
                return null;
        }
        return roster;
    }

    private static bool WriteList(string fileName, string key, IEnumerable<JsonNode> records)
    {
        JsonArray list = [.. records];
        var isWritten = FileSaveUtil.Save(fileName, new JsonObject { [key] = list }.ToString(), UseEncode, UseEncode);
        // Combined with |= so that a good write of the second file does not hide a failed write of
        // the first.
        _isUnsaved |= !isWritten;
        return isWritten;
    }
}
