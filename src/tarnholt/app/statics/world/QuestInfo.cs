namespace Quorvane.Statics;

/// <summary>The quests of one giver. The game ships no such table.</summary>
public sealed class QuestInfo : Data
{
    public int npc_id;
    public string quest_id = "";
}
