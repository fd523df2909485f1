/*
 * Keeps quest progress in memory and carries it to and from one save file. Load fills the three
 * collections from a JSON record and Save writes them back; the setters touch memory only, so a
 * change reaches the file at the next Save. SetQuestCompleted moves an ID from the active to the
 * completed collection, and IsAddable accepts only IDs found in neither.
 */
namespace Tarnholt;

/// <summary>The saved state of the quests: which are completed, how far the active ones are, and the stones won.</summary>
public sealed class QuestUserData
{
    public const string SAVE_QUEST_USER_DATA = "save_quest_user_data";

    private readonly OrderedDictionary<int, int> _activeQuest = [];
    private readonly SortedSet<int> _receivedStoneIdx = [];
    private List<int> _completedQuestID = [];

    public bool UseEncrypt => true;

    public bool IsCompleted(int id) => _completedQuestID.Contains(id);

    public bool IsAddable(int id) => !IsCompleted(id) && !_activeQuest.ContainsKey(id);

    public void SetQuestProgression(int id, int progression) => _activeQuest[id] = progression;

    public void SetQuestCompleted(int id)
    {
        _activeQuest.Remove(id);
        _completedQuestID.Add(id);
    }

    public void SetStoneReceived(int index) => _receivedStoneIdx.Add(index);

    /// <summary>
    /// Hands out the live set, not a copy: a holder sees later stones, and a change it makes would
    /// be saved.
    /// </summary>
    public SortedSet<int> GetReceivedStoneIdxSet() => _receivedStoneIdx;

    public IReadOnlyDictionary<int, int> GetActiveQuest() => _activeQuest;

    public void Load()
    {
        var text = FileSaveUtil.Load(SAVE_QUEST_USER_DATA, UseEncrypt, UseEncrypt);
        if (text.IsNullOrEmpty() || RecordSerializer.FromJson<QuestUserInfo>(text) is not { } info)
        {
            Log.Info("[QuestUserData] dataJson이 Null 혹은 Empty입니다.");
            return;
        }

        // Must come before RebuildStones, which reads this list. It replaces the old list, while
        // stones and active quests are merged into what is already held.
        _completedQuestID = info.CompletedQuestID;
        if (info.ReceivedStoneIdx.Count > 0)
            _receivedStoneIdx.UnionWith(info.ReceivedStoneIdx);
        else
            RebuildStones();

        // IDs and progressions belong together by position. Zip stops at the shorter list, so IDs
        // 10 and 11 with the single progression 3 restore only quest 10.
        foreach (var (id, progression) in info.ActiveQuestID.Zip(info.ActiveQuestProgression))
            SetQuestProgression(id, progression);
        Log.Info("[QuestUserData] - [Load] 로드를 성공했습니다.");
    }

    public void Save()
    {
        var info = new QuestUserInfo
        {
            CompletedQuestID = _completedQuestID,
            ReceivedStoneIdx = [.. _receivedStoneIdx],
            ActiveQuestID = [.. _activeQuest.Keys],
            ActiveQuestProgression = [.. _activeQuest.Values],
        };
        if (FileSaveUtil.Save(SAVE_QUEST_USER_DATA, RecordSerializer.ToJson(info), UseEncrypt, UseEncrypt))
            Log.Info("[QuestUserData] - [Save] 세이브를 성공했습니다.");
    }

    private void RebuildStones()
    {
        Log.Info(
            "[QuestUserData] 저장된 ReceivedStoneIdx가 없습니다. _completedQuestID를 통해 _receivedStoneIdx을 생성합니다."
        );
        foreach (var id in _completedQuestID)
        {
            // A quest without a stone yields null and is skipped.
            if (QuestDataModel.GetStoneIndex(QuestDataModel.GetQuestData(id)) is { } index)
                SetStoneReceived(index);
        }
    }

    /// <summary>The record in the file.</summary>
    public sealed class QuestUserInfo
    {
        public List<int> CompletedQuestID = [];
        public List<int> ReceivedStoneIdx = [];
        public List<int> ActiveQuestID = [];
        public List<int> ActiveQuestProgression = [];
    }
}
