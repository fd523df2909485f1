namespace Quorvane.Statics;

/// <summary>What one piece of an enemy kind's meat is worth.</summary>
public sealed class EnemyDropMeatData : Data
{
    private static readonly Dictionary<int, EnemyDropMeatData> _byId = [];

    public int drop_obj_group;
    public int earn_currency_value;

    public static EnemyDropMeatData? GetData(int id) => _byId.GetValueOrDefault(id);

    public override void ParseJson() => _byId[id] = this;
}
