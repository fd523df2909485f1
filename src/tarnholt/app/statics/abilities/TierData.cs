namespace Quorvane.Statics;

/// <summary>One equipment tier: what it wears, which special abilities it opens and what the next one costs.</summary>
public sealed class TierData : Data
{
    public string description = "";
    public int equipment_id;
    public float increse_damage;
    public int level;
    public int max_level_per_ability;
    public int tier_cost_data_group;

    /// <summary>Comma-separated <see cref="EAbilityType"/> numbers.</summary>
    public string use_ability_ids = "";
}
