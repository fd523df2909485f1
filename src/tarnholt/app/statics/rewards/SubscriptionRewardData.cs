/*
 * Groups reward rows by their group number, so that GetDatas can hand out all the rewards of one
 * group together. ParseJson fills the groups while the table loads, and a lookup of a group that
 * no row joined logs an error and returns null.
 */
namespace Quorvane.Statics;

/// <summary>One reward of a subscription's immediate or daily group.</summary>
public sealed class SubscriptionRewardData : Data
{
    private static readonly Dictionary<int, List<SubscriptionRewardData>> _byGroup = [];

    public int amount;
    public int group;
    public int reward_type;
    public int value;

    public ESubscriptionRewardType RewardType { get; private set; } = ESubscriptionRewardType.Unknown;

    /// <summary>By the reward's type, the id of a <see cref="SubscriptionCurrencyData"/> or an <see cref="RVBuffData"/>.</summary>
    public int Value => value;
    public int Amount => amount;

    public static List<SubscriptionRewardData>? GetDatas(int group)
    {
        if (!_byGroup.TryGetValue(group, out var rewards))
            ReportBadGroup(group);
        // This is the stored list itself, not a copy, so a caller that changes it changes the
        // group for everyone.
        return rewards;
    }

    public override void ParseJson()
    {
        if (!Enum.IsDefined((ESubscriptionRewardType)reward_type))
        {
            Log.Error($"구독 보상 타입에 정의가 되지 않았습니다. reward_type : {reward_type}");
            return;
        }
        RewardType = (ESubscriptionRewardType)reward_type;
        // Group numbers start at 1; a row with 0 or less keeps its RewardType but joins no group.
        if (group <= 0)
            ReportBadGroup(group);
        else
            _byGroup.GetOrAdd(group).Add(this);
    }

    private static void ReportBadGroup(int group) => Log.Error($"올바르지 않은 그룹 인덱스입니다. group : {group}");
}
