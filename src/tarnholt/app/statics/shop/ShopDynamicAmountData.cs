/*
 * Finds which amount step applies to a player's progress within a group. Level and percentage are
 * folded into one number, the growth rate, so that steps can be sorted and compared. ParseJson
 * checks each row and files it under its rate, and GetNearData picks a rate from the sorted set
 * and then fetches its row.
 */
namespace Quorvane.Statics;

/// <summary>One step of an amount that grows with the player's level and the progress through it.</summary>
public sealed class ShopDynamicAmountData : Data
{
    private static readonly LogClassPrinter _log = new(nameof(ShopDynamicAmountData), "627378");
    private static readonly Dictionary<(int Group, int GrowthRate), ShopDynamicAmountData> _byStep = [];
    private static readonly Dictionary<int, SortedSet<int>> _growthRatesByGroup = [];

    public int amount;
    public int currency_type;
    public int exp_percent;
    public int group;
    public int level;

    public ECurrencyType CurrencyType { get; private set; } = ECurrencyType.Unknown;
    public int GrowthRate => ConvertGrowthRate(level, exp_percent);

    /// <summary>
    /// Level 3 at 50 percent gives 350. Level 3 at 100 percent and level 4 at 0 percent both give
    /// 400, so one group can hold only one of them.
    /// </summary>
    public static int ConvertGrowthRate(int level, int expPercent) => level * 100 + expPercent;

    /// <summary>The step that the player is heading for: the first beyond their progress, or the group's last.</summary>
    public static bool TryGetNearGrowthRate(int group, int level, int expPercent, out int growthRate)
    {
        var steps = _growthRatesByGroup.GetValueOrDefault(group);
        // The comparison is strict: with steps 200 and 300, a progress of 200 gives 300, and so
        // does 350, being past the last step. Only an unknown group gives -1.
        growthRate = steps?.NextAbove(ConvertGrowthRate(level, expPercent)) ?? -1;
        return steps is not null;
    }

    public static ShopDynamicAmountData? GetNearData(int group, int level, int expPercent) =>
        TryGetNearGrowthRate(group, level, expPercent, out var growthRate) ? _byStep[(group, growthRate)] : null;

    public override void ParseJson()
    {
        // The checks run in order and the duplicate test comes last because it also stores the
        // row. The rate joins the sorted set only after that, so every rate in the set has a row
        // in _byStep.
        CurrencyType = (ECurrencyType)currency_type;
        if (!Enum.IsDefined(CurrencyType))
            Reject($"currency_type({currency_type})은 ECurrencyType에 정의되지 않은 값입니다. 시트를 확인해주세요.");
        else if (level <= 0)
            Reject("level 값이 음수입니다. 시트를 확인해주세요.");
        else if (exp_percent is < 0 or > 100)
            Reject($"exp_percent({exp_percent})값이 유효하지 않습니다 [0, 100] 범위를 지켜주세요.");
        else if (!_byStep.TryAdd((group, GrowthRate), this))
            Reject(
                $"level({level}), exp_percent({exp_percent})값이 중복되는 요소가 같은 그룹 내 존재합니다. 시트를 확인해주세요."
            );
        else
            _growthRatesByGroup.GetOrAdd(group).Add(GrowthRate);
    }

    private void Reject(string problem) => _log.Error(nameof(ParseJson), $"ID({id}) : {problem}");
}
