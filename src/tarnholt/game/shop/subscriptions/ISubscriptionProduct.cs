namespace Tarnholt;

/// <summary>A gem subscription: what it gives at its start, and what it gives each day.</summary>
public interface ISubscriptionProduct
{
    string Name { get; }
    EProductName ProductName { get; }
    IReadOnlyList<ISubscriptionRewardItem> ImmdiatelyRewards { get; }

    /// <summary>Only the first is ever granted.</summary>
    IReadOnlyList<ISubscriptionRewardItem> DailyRewards { get; }
}
