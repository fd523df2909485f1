/*
 * Tracks a received quest until it is completed. The constructor registers Progress with
 * EventCollector; matching events raise the count, tell the OnProgress subscribers and, for the
 * last quest of a chain, raise OnAchieve at the target. Reaching the target does not complete the
 * quest: Complete has to be called, by the quest's panel for one, and raises OnComplete, on which
 * QuestManager grants the reward and calls Release. OnInit is meant for restored quests once their
 * subscribers are attached.
 */
namespace Tarnholt;

/// <summary>One received quest, which counts its condition's events until it reaches its target.</summary>
public sealed class QuestInstance
{
    public const string ICN_PATH = "Quest/Icon/";

    private QuestData _data;
    private int _progression;
    private Sprite? _condtionTypeIcon;
    private Sprite? _rewardTypeIcon;
    private Action<int>? _onProgress;
    private Action? _onAchieve;
    private Action? _onComplete;
    private bool _isReleased;

    public QuestInstance(QuestData data, int progression)
    {
        SetData(data);
        _progression = progression;
    }

    public event Action<int>? OnProgress
    {
        add => _onProgress += value;
        remove => _onProgress -= value;
    }

    /// <summary>Raised only by the last quest of a chain.</summary>
    public event Action? OnAchieve
    {
        add => _onAchieve += value;
        remove => _onAchieve -= value;
    }

    public event Action? OnComplete
    {
        add => _onComplete += value;
        remove => _onComplete -= value;
    }

    public int ID => _data.id;
    public EQuestType QuestType => _data.QuestType;
    public string Title => _data.title;
    public string Desc => _data.desc;
    public GlobalEventType ConditionType => _data.ConditionType;
    public int ConditionParam => _data.condition_param;
    public int ConditionCount => _data.condition_value;
    public int RewardCount => _data.reward_value;
    public int NextID => _data.next_id;
    public int Progression => _progression;
    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75. The count is not capped at the target, so 5
    /// of 4 gives 1.25.
    /// </summary>
    public float progressionRate => (float)_progression / ConditionCount;
    public bool Achieved => _progression >= ConditionCount;
    public Sprite? ConditionTypeIcon => _condtionTypeIcon;
    public Sprite? RewardTypeIcon => _rewardTypeIcon;

    [MemberNotNull(nameof(_data))]
    public void SetData(QuestData data)
    {
        _data = data;
        // Release undoes this registration; until then the collector goes on calling Progress.
        EventCollector.RegistListener(ConditionType, Progress);
        // Hunts have an icon for each enemy: with parameter 7 the name becomes
        // Kill_SpecificEnemy_7.
        var enemySuffix = ConditionType == GlobalEventType.Kill_SpecificEnemy ? $"_{ConditionParam}" : "";
        _condtionTypeIcon = LoadIcon(nameof(ConditionTypeIcon), ConditionType + enemySuffix);
        _rewardTypeIcon = LoadIcon(nameof(RewardTypeIcon), data.RewardType.ToString());
    }

    /// <summary>Brings a quest that was restored from the save up to date.</summary>
    public void OnInit()
    {
        _onProgress?.Invoke(_progression);
        if (!_data.accumulate)
            return;

        // An accumulating quest takes the collector's running total in place of the saved count.
        // OnAchieve is not raised here, which is why NPC.Hold checks Achieved for itself.
        _progression = EventCollector.GetEventCount(ConditionType);
        _onProgress?.Invoke(_progression);
    }

    public void Progress(GlobalEventType type, EventCollector.IEventInfo info)
    {
        // Events that arrive after the target is reached are ignored, so Progress raises OnAchieve
        // at most once.
        if (type != ConditionType || info.EventParam != ConditionParam || Achieved)
            return;

        // From a count of 2, an increase of 3 gives 5. An accumulating quest is set to the total
        // instead: 40 stays 40, whatever the count was before.
        _progression = _data.accumulate ? info.AccumulatedCount : _progression + info.LastIncreasedCount;
        _onProgress?.Invoke(_progression);
        Achieve();
    }

    public void Achieve()
    {
        // A quest with a successor reaches its target without this event; its panel still hears of
        // it through OnProgress.
        if (Achieved && NextID <= 0)
            _onAchieve?.Invoke();
    }

    /// <summary>Only once: a popup that is still open on a quest completed from the list must not complete it again.</summary>
    public void Complete()
    {
        // The flag is set by Release, which QuestManager calls while it handles this event.
        if (Achieved && !_isReleased)
            _onComplete?.Invoke();
    }

    public void Release()
    {
        _isReleased = true;
        EventCollector.UnregistListener(ConditionType, Progress);
    }

    /// <summary>The description with its blanks filled, and the picture that goes with it.</summary>
    public (string Text, Sprite? Picture) Describe()
    {
        var text = Desc.Replace("{0}", $"{ConditionCount}");
        var isHunt = ConditionType == GlobalEventType.Kill_SpecificEnemy;
        // The {1} blank is filled for a hunt whose enemy is found. Otherwise it is left in the
        // text, and the condition's icon serves as the picture.
        return isHunt && EnemyUnitData.GetDataByModelType(ConditionParam) is { } enemy
            ? (text.Replace("{1}", enemy.name), enemy.Thumbnail)
            : (text, ConditionTypeIcon);
    }

    private static Sprite? LoadIcon(string owner, string name)
    {
        var icon = Resources.Load<Sprite>(ICN_PATH + name);
        if (icon is null)
            Log.Warning($"{owner} - 경로({ICN_PATH}{name})가 유효하지 않습니다.");
        return icon;
    }
}
