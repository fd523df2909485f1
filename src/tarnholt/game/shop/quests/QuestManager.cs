/*
 * Holds the active quests and ties each QuestInstance to the quest list, the popups and the
 * player's quest data. Init loads that data, rebuilds the active quests, brings them up to date
 * and then finds the popups. ReceiveQuest adds a new quest; from there events raise its progress
 * until Complete is called on it, which leads back to OnComplete here for the reward, the
 * completion mark and the removal. Quest givers call in through ReceiveQuest and the popup
 * methods.
 */
namespace Tarnholt;

/// <summary>Receives, completes, rewards and saves quests, and keeps the quest list and the popups in step.</summary>
public static partial class QuestManager
{
    private const string NAME = nameof(QuestManager);

    /// <summary>
    /// Keeps the quests in the order in which they were added, and ActiveQuests follows it.
    /// </summary>
    private static readonly OrderedDictionary<int, QuestInstance> _activeQuestInstance = [];
    private static QuestUserData _questUserData = new();
    private static QuestPanelView? _questPanelView;
    private static EvolutionStonePopupView? _evolutionStonePopup;
    private static QuestPopupView? _questPopup;
    private static Action? _evtCloseEvolutionPopup;

    public static IEnumerable<QuestInstance> ActiveQuests => _activeQuestInstance.Values;

    /// <summary>
    /// Looked up again when the cached view is no longer live; null when none is found, so callers
    /// have to allow for that.
    /// </summary>
    private static QuestPanelView? PanelView =>
        _questPanelView.IsLive()
            ? _questPanelView
            : _questPanelView = Scenes.Find<QuestPanelView>(includeInactive: true);

    /// <summary>The callback runs when the player closes the stone popup after winning a stone.</summary>
    public static void Init(Action? evtClosePopup)
    {
        QuestDataModel.Init();
        _questUserData = new QuestUserData();
        _questUserData.Load();
        foreach (var (id, progression) in _questUserData.GetActiveQuest())
        {
            if (QuestDataModel.GetQuestData(id) is { } data)
                AddQuestInstance(data, progression);
        }

        // A separate pass: OnInit raises progress handlers that write to _questUserData, and this
        // keeps those writes out of the loop that reads the active quests from it.
        foreach (var instance in ActiveQuests)
            instance.OnInit();

        _evolutionStonePopup = Scenes.Find<EvolutionStonePopupView>(includeInactive: true);
        if (_evolutionStonePopup is null)
        {
            Log.Error("[QuestManager] EvolutionStonePopupView 진화석 퀘스트 팝업뷰가 없습니다.");
            return;
        }

        _evolutionStonePopup.Init(GetReceivedStoneIdxSet());
        _questPopup = Scenes.Find<QuestPopupView>(includeInactive: true);
        if (_questPopup is null)
        {
            Log.Error("[QuestManager] QuestPopupView 서브 퀘스트 팝업뷰가 없습니다.");
            return;
        }

        _questPopup.Init();
        _evtCloseEvolutionPopup = evtClosePopup;
    }

    public static void Save() => _questUserData.Save();

    public static QuestInstance? GetActiveQuestInstance(int id) => _activeQuestInstance.GetValueOrDefault(id);

    public static bool IsCompleted(int id) => _questUserData.IsCompleted(id);

    public static bool IsAddable(int id) => _questUserData.IsAddable(id);

    public static SortedSet<int> GetReceivedStoneIdxSet() => _questUserData.GetReceivedStoneIdxSet();

    public static QuestInstance? ReceiveQuest(int id)
    {
        // A refusal changes nothing and returns null, which NPC.OnComplete takes as the end of its
        // chain.
        if (QuestDataModel.GetQuestData(id) is not { } data)
            return Refuse($"{id}에 대한 퀘스트가 존재하지 않습니다.");
        if (IsCompleted(id))
            return Refuse($"{id} 완료된 퀘스트가 요청되었습니다.");
        if (_activeQuestInstance.ContainsKey(id))
            return Refuse($"{id}에 대한 퀘스트가 중복 요청되었습니다.");

        var instance = AddQuestInstance(data, 0);
        // Entered at zero straight away, because the user data would otherwise hear of the quest
        // at its first progress, and of an EvolutionStone quest not at all.
        _questUserData.SetQuestProgression(id, 0);
        TutorialQuests.OnReceived(id);
        EventCollector.AddEventCount(GlobalEventType.ReceiveQuest, 1);
        Log.Info($"[{NAME}] {id}의 퀘스트를 추가합니다");
        return instance;
    }

    public static QuestInstance AddQuestInstance(QuestData data, int progression)
    {
        var instance = new QuestInstance(data, progression);
        // Subscribed before the instance is handed out, so this handler runs ahead of
        // NPC.OnComplete. The giver relies on that: the finished quest is rewarded and removed by
        // the time it asks for the next one.
        instance.OnComplete += () => OnComplete(instance);
        // An EvolutionStone quest gets no panel in the list, and its progress is not passed to the
        // user data.
        if (data.QuestType != EQuestType.EvolutionStone)
        {
            if (PanelView?.AddPanel(instance) is { } panel)
            {
                // Wired both ways: progress refreshes the panel, and the panel's completion goes
                // to the instance, whose OnComplete returns to this class.
                instance.OnProgress += panel.RefreshProgression;
                panel.OnComplete += instance.Complete;
            }

            instance.OnProgress += progress => _questUserData.SetQuestProgression(data.id, progress);
        }

        // Throws if the id is already active; ReceiveQuest rules that out beforehand.
        _activeQuestInstance.Add(data.id, instance);
        return instance;
    }

    public static void RemoveQuestInstance(int id)
    {
        if (!_activeQuestInstance.Remove(id, out var instance))
        {
            Log.Info($"[{NAME}] {id}의 퀘스트가 없어 삭제할 수 없습니다.");
            return;
        }

        // Stops the instance from listening, so that a removed quest no longer counts events.
        instance.Release();
        PanelView?.RemovePanel(id);
        Log.Info($"[{NAME}] {id}의 퀘스트를 완료합니다");
    }

    public static void OnComplete(QuestInstance instance)
    {
        var id = instance.ID;
        // The panel supplies the place from which the reward spreads. Without it, or without the
        // row, nothing is granted or marked and the quest stays active.
        if (QuestDataModel.GetQuestData(id) is not { } data || PanelView?.GetPanel(id) is not { } panel)
        {
            Log.Error($"{NAME} 퀘스트 패널 뷰에 {id} 패널이 없습니다.");
            return;
        }

        Log.Info(
            $"[{NAME}] QuestType: {data.QuestType}, type: {data.RewardType}의 보상을 {data.reward_value}개 획득합니다."
        );
        GrantReward(data, panel.RewardSpreadPos);
        _questUserData.SetQuestCompleted(id);
        TutorialQuests.OnCompleted(id);
        EventCollector.AddEventCount(GlobalEventType.CompleteQuest, 1);
        // Comes last because it releases the instance and drops its panel. The release is also
        // what makes a second Complete do nothing.
        RemoveQuestInstance(id);
    }

    public static void ShowEvolutionStonePopup() => _evolutionStonePopup?.Show();

    public static void ShowQuestPopup(int id)
    {
        // The popup works on a live instance, so a quest that is not active, such as one already
        // completed, opens nothing.
        if (GetActiveQuestInstance(id) is { } instance)
            _questPopup?.Activate(instance);
    }

    public static void HidePopup()
    {
        // Hides both without asking which is open, so that a trigger exit need not know which one
        // was shown.
        _evolutionStonePopup?.Hide();
        _questPopup?.Hide();
    }

    /// <summary>Brings every active quest of a kind to its target.</summary>
    public static void DEV_ForcedCompleteQuest(EQuestType type)
    {
        // ToList takes a copy, so that handlers set off by AddEventCount cannot change the
        // collection during the loop. The full target is added whatever the progress: a plain
        // quest at 3 of 10 ends at 13, which still counts as Achieved.
        foreach (var quest in ActiveQuests.Where(quest => quest.QuestType == type).ToList())
            EventCollector.AddEventCount(quest.ConditionType, quest.ConditionCount, quest.ConditionParam);
    }

    /// <summary>
    /// Returns null as a QuestInstance so that ReceiveQuest can log and leave in one statement.
    /// </summary>
    private static QuestInstance? Refuse(string reason)
    {
        Log.Info($"[{NAME}] id: {reason}");
        return null;
    }
}
