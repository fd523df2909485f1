namespace Quorvane.Statics;

/// <summary>One reward that an egg may give, with its weight within its bundle.</summary>
public sealed class GachaRewardData : Data
{
    private static readonly Dictionary<int, OrderedDictionary<int, Bundle>> _bundlesByGroup = [];

    public int bundle_group;
    public int group;
    public int prob;
    public int reward_count_max;
    public int reward_count_min;
    public int reward_id;
    public int reward_type;

    public EGachaRewardType GachaRewardTypeEnum { get; private set; }

    /// <summary>A group's bundles by bundle group, in the order in which the table first names them.</summary>
    public static IReadOnlyDictionary<int, Bundle>? GetBundleSetWithGroup(int group)
    {
        if (!_bundlesByGroup.TryGetValue(group, out var bundles))
            Log.Error(
                $"[Quorvane.GachaRewardData.GetBundleSetWithGroup] 해당 그룹의 번들을 찾을 수 없습니다. group: {group}"
            );
        return bundles;
    }

    public override void ParseJson()
    {
        GachaRewardTypeEnum = Defined((EGachaRewardType)reward_type);
        var bundles = _bundlesByGroup.GetOrAdd(group);
        if (!bundles.TryGetValue(bundle_group, out var bundle))
            bundles[bundle_group] = bundle = new Bundle(bundle_group);
        bundle.Add(this);
    }

    /// <summary>The rewards of which an egg gives one.</summary>
    public sealed class Bundle(int bundleId)
    {
        private readonly List<GachaRewardData> _rewards = [];

        public int BundleId => bundleId;
        public int TotalProbValue { get; private set; }
        public IReadOnlyList<GachaRewardData> Rewards => _rewards;

        /// <summary>One reward drawn by weight; null when none has any.</summary>
        public GachaRewardData? TryGetRandomRewardData()
        {
            if (TotalProbValue == 0)
                return null;
            var roll = Rng.Range(1, TotalProbValue + 1);
            foreach (var reward in _rewards)
            {
                if (reward.prob >= roll)
                    return reward;
                roll -= reward.prob;
            }
            return null;
        }

        internal void Add(GachaRewardData reward)
        {
            _rewards.Add(reward);
            TotalProbValue += reward.prob;
        }
    }
}
