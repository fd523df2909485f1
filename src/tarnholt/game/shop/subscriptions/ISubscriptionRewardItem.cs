namespace Tarnholt;

/// <summary>One reward of a subscription.</summary>
public interface ISubscriptionRewardItem
{
    int Id { get; }
    EProductName ProductName { get; }
    ESubscriptionRewardType RewardType { get; }

    /// <summary>By the reward's type, the id of a <see cref="SubscriptionCurrencyData"/> or of a buff.</summary>
    int Value { get; }
    int Amount { get; }
}
