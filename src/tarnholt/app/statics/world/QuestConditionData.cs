namespace Quorvane.Statics;

/// <summary>The texts and picture of a quest condition. The game ships no such table.</summary>
public sealed class QuestConditionData : Data
{
    public string desc = "";
    public string thumbnail_path = "";
    public string title = "";
}
