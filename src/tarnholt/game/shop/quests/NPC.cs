/*
 * Drives one quest giver in the scene as a small state machine over a chain of quest ids. Init
 * picks the starting state from the player's quest progress; walking into the trigger receives the
 * head quest or opens the popup for an achieved one. Hold subscribes to the current quest, whose
 * events then move the state: achieving brings the player back to the giver, completing fetches
 * the next quest or ends the chain. SetState maps a state to what is visible and whether the
 * trigger is on.
 */
namespace Tarnholt;

/// <summary>A quest giver: offers the head of its chain, hands out each next quest, and leaves when the chain is done.</summary>
public sealed class NPC : Component
{
    public const float TriggerCircleSize = 4;

    internal NpcType _type = NpcType.Unknown;
    internal TriggerReceiver _triggerReceiver = null!;
    internal SceneObject _exclamationMark = null!;
    internal SceneObject? _questionMark = null;

    private List<int>? _questIDList;
    private int _headQuestID = -1;
    private int _tailQuestID = -1;
    private QuestInstance? _instance;
    private State _state;

    /// <summary>Where a giver stands in its chain.</summary>
    public enum State
    {
        Unknown = 0,
        Ready = 1,
        Active = 2,
        Achieved = 3,
        CompletedLast = 4,
    }

    public State CurrState => _state;

    public bool IsEqualType(NpcType type) => _type == type;

    public void Init()
    {
        _triggerReceiver.Transform.LocalScale = new Vector3(TriggerCircleSize);
        _triggerReceiver.Init();
        _triggerReceiver.OnReceiveTriggerEnter += OnEnter;
        _triggerReceiver.OnReceiveTriggerExit += OnExit;

        _questIDList = QuestDataModel.GetQuestIDList(_type);
        if (_questIDList is not { Count: > 0 })
        {
            OnCompleteLast();
            return;
        }

        // Hidden until a state is set. If Resume finds no active quest, none is set and the giver
        // stays out of sight.
        Object.SetActive(false);
        _triggerReceiver.Object.SetActive(false);
        (_headQuestID, _tailQuestID) = (_questIDList[0], _questIDList[^1]);
        // The tail is asked first: once it is completed, the whole chain counts as done.
        if (QuestManager.IsCompleted(_tailQuestID))
            OnCompleteLast();
        else if (QuestManager.IsAddable(_headQuestID))
            OnReady();
        else
            Resume(_questIDList);
    }

    public void OnEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        if (_state == State.Achieved)
            ShowPopup(_tailQuestID);
        else if (_state == State.Ready && QuestManager.ReceiveQuest(_headQuestID) is { } head)
        {
            // Hold goes before ShowPopup, which looks at the held quest to choose between the two
            // popups.
            Hold(head);
            ShowPopup(_headQuestID);
        }
    }

    public void OnExit(Collider other)
    {
        if (other.IsPlayer())
            QuestManager.HidePopup();
    }

    public void OnReady() => SetState(State.Ready);

    public void OnActive() => SetState(State.Active);

    public void OnAchieve() => SetState(State.Achieved);

    public void OnCompleteLast() => SetState(State.CompletedLast);

    /// <summary>Runs after the quest manager has rewarded the giver's quest.</summary>
    public void OnComplete()
    {
        // The chain ends when NextID is zero or less, and also when the manager refuses the next
        // quest.
        if (_instance is null)
            Log.Info($"{nameof(NPC)} {_type}에서 완성할 인스턴스가 없습니다.");
        else if (_instance.NextID > 0 && QuestManager.ReceiveQuest(_instance.NextID) is { } next)
            Hold(next);
        else
            OnCompleteLast();
    }

    public void Onboarding_SetActive(bool isActive)
    {
        // Showing works for a giver that is Ready and for no other. Hiding works in any state and
        // leaves _state as it is.
        if (isActive && _state != State.Ready)
            return;

        _triggerReceiver.Object.SetActive(isActive);
        _exclamationMark.SetActive(isActive);
    }

    private void Resume(List<int> chain)
    {
        if (chain.Select(QuestManager.GetActiveQuestInstance).FirstOrDefault(quest => quest is not null) is { } active)
            Hold(active);
        Log.Info($"{nameof(NPC)} {_type}  Quest - {_headQuestID} ~ {_tailQuestID}");
    }

    private void Hold(QuestInstance instance)
    {
        _instance = instance;
        instance.OnAchieve += OnAchieve;
        instance.OnComplete += OnComplete;
        // A restored quest may already be at its target. Progress ignores events from then on, so
        // OnAchieve would not be raised again and has to be called here.
        if (instance.Achieved)
            OnAchieve();
        else
            OnActive();
    }

    private void ShowPopup(int questId)
    {
        if (_instance is { QuestType: EQuestType.EvolutionStone })
            QuestManager.ShowEvolutionStonePopup();
        else
            QuestManager.ShowQuestPopup(questId);
    }

    private void SetState(State state)
    {
        _state = state;
        // Ready shows the exclamation mark and Achieved the question mark, both with the trigger
        // on. Active leaves the giver standing without mark or trigger, and CompletedLast hides it
        // altogether.
        Object.SetActive(state != State.CompletedLast);
        _exclamationMark.SetActive(state == State.Ready);
        _questionMark?.SetActive(state == State.Achieved);
        _triggerReceiver.Object.SetActive(state is State.Ready or State.Achieved);
    }
}
