/*
 * Reads its values straight from the row, and gives 0 or Unknown when the row is null, so that
 * ClaimReward passes over such a reward without an error.
 */
namespace Tarnholt;

/// <summary>A reward's row, with the subscription that it belongs to.</summary>
public sealed class SubscriptionRewardItem(SubscriptionRewardData? rawData, EProductName productName)
    : ISubscriptionRewardItem
{
    private readonly SubscriptionRewardData? _rawData = rawData;

    public int Id => _rawData?.id ?? 0;
    public EProductName ProductName => productName;
    public ESubscriptionRewardType RewardType => _rawData?.RewardType ?? ESubscriptionRewardType.Unknown;
    public int Value => _rawData?.Value ?? 0;
    public int Amount => _rawData?.Amount ?? 0;
}
