/*
 * Keeps two tallies in static state: a total per event type, and a record per type and parameter.
 * AddEventCount raises both and then calls the type's listeners. Save writes the tallies as two
 * separate records, and Load reads them back in a fixed order, totals first, because replaying the
 * totals also touches the detailed tally, which the second step then replaces. Listeners aren't
 * saved, so they have to be registered again in each run.
 */
namespace Tarnholt.Common;

/// <summary>Counts what happens in the game, per event type and per parameter, and tells the listeners of each type.</summary>
public static partial class EventCollector
{
    public delegate void ListenerEvent(GlobalEventType eventType, IEventInfo info);

    private const string FILE_NAME_TOTALS = "event_collector_data";
    private const string KEY_COLLECTED_EVENT = "KEY_COLLECTED_EVENT";
    private const string KEY_EVENT_LIST = "KEY_EVENT_LIST";

    private static readonly OrderedDictionary<GlobalEventType, int> _eventCountSet = [];
    private static readonly Dictionary<GlobalEventType, ListenerEvent?> _listenerSet = [];
    private static readonly OrderedDictionary<
        GlobalEventType,
        OrderedDictionary<int, EventInfo>
    > _eventInfosByTypeAndParam = [];

    public static void Init() => Load();

    /// <summary>Counts an event. Listeners receive the type's total over all parameters as the accumulated count.</summary>
    public static void AddEventCount(GlobalEventType eventType, int count, int eventParam = 0)
    {
        // A total that wrapped into the negative would leave a quest that counts it undone for good.
        var total = _eventCountSet[eventType] = Amount.Add(GetEventCount(eventType), count);

        var infos = InfosOf(eventType);
        if (!infos.TryGetValue(eventParam, out var info))
            infos[eventParam] = info = new EventInfo(eventType, eventParam, 0, 0);
        info.Update(count);

        // Sends a new record, since the stored one counts a single parameter. With 5 under
        // parameter 1 and 3 under parameter 2, adding 2 to parameter 2 stores 5 there but sends a
        // total of 10.
        _listenerSet
            .GetValueOrDefault(eventType)
            ?.Invoke(eventType, new EventInfo(eventType, eventParam, count, total));
    }

    public static int GetEventCount(GlobalEventType type) => _eventCountSet.GetValueOrDefault(type);

    public static int GetEventCountWithParam(GlobalEventType type, int param) =>
        _eventInfosByTypeAndParam.GetValueOrDefault(type)?.GetValueOrDefault(param)?.AccumulatedCount ?? 0;

    public static void RegistListener(GlobalEventType type, ListenerEvent listener) =>
        _listenerSet[type] = _listenerSet.GetValueOrDefault(type) + listener;

    public static void UnregistListener(GlobalEventType type, ListenerEvent listener)
    {
        // Removing the last listener leaves a null entry, which the conditional Invoke passes
        // over.
        if (_listenerSet.ContainsKey(type))
            _listenerSet[type] -= listener;
    }

    /// <summary>
    /// Totals are stored by the type's name and details by its number, so renaming an enum member
    /// affects the first record and renumbering it the second.
    /// </summary>
    public static void Save()
    {
        var totals = new EventCollectorData
        {
            EventType = [.. _eventCountSet.Keys.Select(type => type.ToString())],
            EventCount = [.. _eventCountSet.Values],
        };
        JsonArray list =
        [
            .. _eventInfosByTypeAndParam.Values.SelectMany(infos => infos.Values, (_, info) => info.Save()),
        ];

        // Both writes are made before either result is tested, so a failure of the first doesn't
        // skip the second.
        var wroteTotals = SaveRecord.WriteText(FILE_NAME_TOTALS, RecordSerializer.ToJson(totals));
        var wroteList = SaveRecord.Write(KEY_COLLECTED_EVENT, new JsonObject { [KEY_EVENT_LIST] = list });
        if (wroteTotals && wroteList)
            Log.Info("[EventCollector] - [Save] 세이브를 성공했습니다.");
    }

    /// <summary>Adds the saved totals to those in memory, so it runs once per run of the app.</summary>
    public static void Load()
    {
        if (TryLoadTotals() && TryLoadEventInfos())
            Log.Info("[EventCollector] - [Load] 로드를 성공했습니다.");
    }

    private static bool TryLoadTotals()
    {
        var text = SaveRecord.ReadText(FILE_NAME_TOTALS);
        if (text.IsNullOrEmpty())
            return Refuse("dataJson이 Null 혹은 Empty입니다.");
        if (RecordSerializer.FromJson<EventCollectorData>(text) is not { } totals)
            return Refuse("eventCollectorData가 null입니다.");

        // Zip pairs by position and stops at the shorter list. Counts pass through AddEventCount,
        // so listeners registered by now are called, and a recognised total also lands under
        // parameter 0 in the detailed tally.
        foreach (var (name, count) in totals.EventType.Zip(totals.EventCount))
        {
            if (SaveRecord.TryParseName(name, out GlobalEventType type))
                AddEventCount(type, count);
            else
                Log.Info($"[EventCollector] {name}에 해당하는 이벤트 타입이 없습니다.");
        }
        return true;
    }

    private static bool TryLoadEventInfos()
    {
        var text = SaveRecord.ReadText(KEY_COLLECTED_EVENT);
        if (text.IsNullOrEmpty())
            return Refuse("collectedEventJson이 Null 혹은 Empty입니다.");
        if (!Json.TryParse(text, out var record) || record[KEY_EVENT_LIST] is not JsonArray list)
            return Refuse("jsonArray가 Null 혹은 Empty입니다.");

        // Drops the entries that the totals just left under parameter 0; a saved total of 7 made
        // of 5 and 2 would otherwise leave an extra 7 there. When the list can't be read this line
        // isn't reached, and those entries stay.
        _eventInfosByTypeAndParam.Clear();
        foreach (var info in list.Select(entry => new EventInfo(entry)))
        {
            if (!InfosOf(info.GlobalEventTypeEnum).TryAdd(info.EventParam, info))
                Log.Warning("이미 존재하는 이벤트 정보입니다.");
        }
        return true;
    }

    private static bool Refuse(string reason)
    {
        Log.Info("[EventCollector] " + reason);
        return false;
    }

    private static OrderedDictionary<int, EventInfo> InfosOf(GlobalEventType type)
    {
        if (!_eventInfosByTypeAndParam.TryGetValue(type, out var infos))
            _eventInfosByTypeAndParam[type] = infos = [];
        return infos;
    }
}
