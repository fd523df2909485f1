namespace Tarnholt;

/// <summary>A subscription made from its two groups of reward rows. A missing group leaves it, and any after it, empty.</summary>
public sealed class SubscriptionProduct : ISubscriptionProduct
{
    public SubscriptionProduct(
        string name,
        EProductName productName,
        List<SubscriptionRewardData>? immediateRows,
        List<SubscriptionRewardData>? dailyRows
    )
    {
        Name = name;
        ProductName = productName;
        ImmdiatelyRewards = Wrap(immediateRows);
        DailyRewards = ImmdiatelyRewards.Count > 0 ? Wrap(dailyRows) : [];
    }

    public string Name { get; }
    public EProductName ProductName { get; }
    public IReadOnlyList<ISubscriptionRewardItem> ImmdiatelyRewards { get; }
    public IReadOnlyList<ISubscriptionRewardItem> DailyRewards { get; }

    private List<ISubscriptionRewardItem> Wrap(List<SubscriptionRewardData>? rows)
    {
        if (rows is { Count: > 0 })
            return [.. rows.Select(row => new SubscriptionRewardItem(row, ProductName))];
        Log.Error("Error!");
        return [];
    }
}
