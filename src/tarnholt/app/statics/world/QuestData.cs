namespace Quorvane.Statics;

/// <summary>One quest of a chain: the event that it counts, its goal and its reward.</summary>
public sealed class QuestData : Data
{
    /// <summary>Whether events from before the quest began count too.</summary>
    public bool accumulate;
    public int condition_param;
    public int condition_type;
    public int condition_value;
    public string desc = "";

    /// <summary>The next quest of the chain; 0 or less ends it.</summary>
    public int next_id;
    public int quest_type;
    public int reward_type;
    public int reward_value;
    public string title = "";

    public EQuestType QuestType { get; private set; }
    public GlobalEventType ConditionType { get; private set; }
    public EQuestRewardType RewardType { get; private set; }

    public override void ParseJson()
    {
        QuestType = Defined((EQuestType)quest_type);
        ConditionType = Defined((GlobalEventType)condition_type);
        RewardType = Defined((EQuestRewardType)reward_type);
    }
}
