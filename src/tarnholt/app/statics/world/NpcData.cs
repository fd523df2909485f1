namespace Quorvane.Statics;

/// <summary>A quest giver, named as its <see cref="NpcType"/>, and the first quest of its chain.</summary>
public sealed class NpcData : Data
{
    public string model_path = "";
    public string name = "";
    public int quest_head_id;
}
