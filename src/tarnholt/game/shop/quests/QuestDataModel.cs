/*
 * Loads the quest rows into a lookup by id, then follows next_id from each giver's head quest to
 * list that giver's chain in order. Init has to run before the lookups, which find nothing until
 * then. It indexes the quests first, because the chains are built from that index. GetStoneIndex
 * works from the row passed to it and needs no Init.
 */
namespace Tarnholt;

/// <summary>Indexes the quest table, and turns the giver table into one chain of quest ids per giver.</summary>
public static class QuestDataModel
{
    private const int MAX_SERIAL_COUNT = 100;

    private static readonly LogClassPrinter _log = new(nameof(QuestDataModel), "#f0e68c");
    private static readonly Dictionary<int, QuestData> _questDataDict = [];
    private static readonly Dictionary<NpcType, List<int>> _questIDListDict = [];
    private static readonly Dictionary<int, NpcType> _questNPCDict = [];
    private static bool _isInitialized;

    public static void Init()
    {
        if (_isInitialized)
            return;

        // Nothing has been stored at this point, so a later call can try again once the table is
        // there.
        if (FindTableProblem() is { } problem)
        {
            _log.Error(nameof(Init), problem);
            return;
        }

        foreach (var quest in DataBase.GetValues<QuestData>())
        {
            if (_questDataDict.TryAdd(quest.id, quest))
                continue;

            _log.Error(nameof(Init), $"중복된 QuestData의 Id를 삽입 시도했습니다. Id : {quest.id}");
            return;
        }

        foreach (var giver in DataBase.GetValues<NpcData>().OrderBy(giver => giver.id))
            AddChain(giver);
        _isInitialized = true;
    }

    public static QuestData? GetQuestData(int id) => _questDataDict.GetValueOrDefault(id);

    public static List<int>? GetQuestIDList(NpcType type)
    {
        if (!_questIDListDict.TryGetValue(type, out var chain))
            Log.Info($"{nameof(QuestDataModel)} {type}가 가진 퀘스트 id 리스트가 없습니다.");
        return chain;
    }

    /// <summary>
    /// Finds the giver by the first quest of its chain; ids further down the chain are not entered
    /// in this dictionary.
    /// </summary>
    public static NpcType GetOwner(int headQuestId) => _questNPCDict.GetValueOrDefault(headQuestId, NpcType.Unknown);

    /// <summary>The index of the stone that a quest awards: only a main quest does, by the number in its reward's name.</summary>
    public static int? GetStoneIndex(QuestData? quest)
    {
        if (quest is not { QuestType: EQuestType.Main })
            return null;

        // The first piece that is a whole number wins, made zero-based to match the stone array of
        // AncientStone: a name such as A_3 gives 2. Without a number there is no stone.
        foreach (var piece in quest.RewardType.ToString().Split('_'))
        {
            if (int.TryParse(piece, out var number))
                return number - 1;
        }

        return null;
    }

    private static string? FindTableProblem()
    {
        if (!DataBase.Initialized)
            return "Quorvane.Statics.DataBase가 초기화되지 않았습니다.";
        return DataBase.GetCount<QuestData>() > 0
            ? null
            : "QuestData 시트에 데이터가 존재하지 않거나, 읽기를 실패했습니다.";
    }

    private static void AddChain(NpcData giver)
    {
        if (!SaveRecord.TryParseName(giver.name, out NpcType type))
        {
            Log.Error($"[QuestDataModel] NPC - {giver.name}이 없습니다.");
            return;
        }

        _questNPCDict[giver.quest_head_id] = type;
        var chain = _questIDListDict[type] = [];
        var id = giver.quest_head_id;
        // A next_id of zero or less, or an id without a row, ends the chain. The cap of 100 also
        // stops rows that point back to an earlier quest, which would otherwise loop forever.
        while (id > 0 && chain.Count < MAX_SERIAL_COUNT && GetQuestData(id) is { } quest)
        {
            chain.Add(id);
            id = quest.next_id;
        }
    }
}
