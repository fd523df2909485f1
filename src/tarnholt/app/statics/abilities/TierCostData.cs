namespace Quorvane.Statics;

/// <summary>One currency's share of the price of a tier step.</summary>
public sealed class TierCostData : Data
{
    public int cost_type;
    public int cost_value;
    public int group;

    public ECurrencyType CostType => (ECurrencyType)cost_type;
}
