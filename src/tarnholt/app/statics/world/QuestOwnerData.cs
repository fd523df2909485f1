namespace Quorvane.Statics;

/// <summary>The giver of a quest chain. The game ships no such table.</summary>
public sealed class QuestOwnerData : Data
{
    public int npc_id;
    public int quest_head_id;
}
