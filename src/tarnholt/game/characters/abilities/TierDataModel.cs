/*
 * Works out from the tier tables and the saved tier which special abilities are open, how far each
 * may be raised, and whether the next tier can be bought. Init loads the record first, then
 * indexes the tables, and finally limits the saved tier to the highest one that exists. The
 * progress sums walk _useAbilitiesDict, so they count only tiers that have an entry there.
 * TryLevelUp checks progress and money, pays, raises the tier and then lets EnterTier notify
 * listeners and change the equipment.
 */
namespace Tarnholt;

/// <summary>The equipment tiers: what each unlocks, how many special levels it allows, and what leaving it costs.</summary>
public static class TierDataModel
{
    // In the table this stands for the final tier's allowance, for no cost group and for no ability.
    private const int None = -1;

    private static readonly LogClassPrinter _logPrinter = new(nameof(TierDataModel), "b266f2");
    private static readonly Dictionary<int, TierData> _tierDataDict = [];
    /// <summary>
    /// Price rows by cost group; one group may hold several rows, and all of them have to be paid.
    /// </summary>
    private static readonly Dictionary<int, List<TierCostData>> _tierCostDataDict = [];
    /// <summary>
    /// Tier to the abilities it newly unlocks, in table order. Lists are not cumulative;
    /// UnlockedUpTo joins them.
    /// </summary>
    private static readonly OrderedDictionary<int, List<int>> _useAbilitiesDict = [];
    private static TierUserData _tierUserData = new();

    /// <summary>Raised with the ability numbers that the new tier unlocks.</summary>
    public static event Action<List<int>?>? OnChangeTierLevelForUseAbilities;

    private static int Tier => _tierUserData.TierLevel;

    public static void Init()
    {
        _tierUserData = new TierUserData();
        Load();
        Init_Data();
        Init_CostData();
        // Max throws on an empty sequence, so a failed table load leaves the saved tier unlimited.
        if (_tierDataDict.Count > 0)
            _tierUserData.LimitTo(_tierDataDict.Keys.Max());
    }

    public static void Save() => _tierUserData.Save();

    public static void Load() => _tierUserData.Load();

    public static int GetCurrTierLevel() => Tier;

    public static TierData? GetData(int level)
    {
        if (!_tierDataDict.TryGetValue(level, out var data))
            _logPrinter.Error(nameof(GetData), $"{level}에 해당하는 TierData가 없습니다.");
        return data;
    }

    public static bool ExistLevel(int level) => _tierDataDict.ContainsKey(level);

    public static int GetEquipmentIdByLevel(int level) => GetData(level)?.equipment_id ?? None;

    public static string GetDescription(int level) => GetData(level)?.description ?? "";

    /// <summary>
    /// A tier missing from the table has an allowance of 0, not -1, and so does not count as the
    /// final one.
    /// </summary>
    public static bool IsMax() => Allowance(Tier) == None;

    /// <summary>The final tier has no allowance of its own and reports the one before it.</summary>
    public static int GetMaxLevelPerAbilityByCurrLevel() =>
        IsMax() ? GetMaxLevelPerAbilityByPrevLevel() : Allowance(Tier);

    public static int GetMaxLevelPerAbilityByPrevLevel() => Allowance(Tier - 1);

    /// <summary>How many special levels fill the current tier.</summary>
    public static int GetTotalMaxLevelByCurrLevel() => GetMaxLevelPerAbilityByCurrLevel() * UnlockedUpTo(Tier).Count();

    /// <summary>How many special levels filled the tiers before the current one.</summary>
    public static int GetUpgradedTotalLevel() =>
        TiersBelow(Tier).Sum(tier => Allowance(tier) * UnlockedUpTo(tier).Count());

    /// <summary>The levels that one ability gained in earlier tiers.</summary>
    public static int GetUpgradedLevel(EAbilityType type)
    {
        // At the final tier the sum stops one tier earlier, because the allowance reported there
        // is that of the tier before and would otherwise count twice. With allowances 5, 5 and -1,
        // an ability from tier 1 gives 5 at tier 3, leaving levels 6 to 10 to the reported
        // allowance. Tiers before the one that unlocks the ability add nothing.
        var first = GetTierLevelByAbilityType(type);
        return Math.Max(0, TiersBelow(IsMax() ? Tier - 1 : Tier).Where(tier => tier >= first).Sum(Allowance));
    }

    public static int GetUpgradedLevel() => Math.Max(0, TiersBelow(Tier).Sum(Allowance) - 1);

    public static bool IsEnableAbilityByCurrLevel(EAbilityType type) => UnlockedUpTo(Tier).Contains(type);

    /// <summary>
    /// Gives -1 for an ability that no tier unlocks.
    /// </summary>
    public static int GetTierLevelByAbilityType(EAbilityType type) =>
        _useAbilitiesDict.Keys.FirstOrDefault(tier => _useAbilitiesDict[tier].Contains((int)type), None);

    public static List<int>? GetUseAbilitiesIds(int level) => _useAbilitiesDict.GetValueOrDefault(level);

    public static List<TierCostData>? GetCostDatas(int group)
    {
        if (!_tierCostDataDict.TryGetValue(group, out var costs))
            _logPrinter.Error(nameof(GetCostDatas), $"{group}에 해당하는 TierCostData List가 없습니다.");
        return costs;
    }

    /// <summary>
    /// Null both when the tier has no row and when it names no cost group, so CanLevelUpByCurrency
    /// answers false and such a tier cannot be left by purchase.
    /// </summary>
    public static List<TierCostData>? GetCostDatasByCurrLevel() =>
        GetData(Tier) is { tier_cost_data_group: not None } data ? GetCostDatas(data.tier_cost_data_group) : null;

    /// <summary>
    /// With 2 abilities in tier 1, 2 more in tier 2 and an allowance of 5 in each, tier 1 is filled
    /// at 10 levels. Tier 2 then asks for 5 * 4 = 20 more, so the special levels must sum to 30.
    /// </summary>
    public static bool CanLevelUpByUpgradeCount() =>
        AbilityDataModel.GetLevelByCategory(EAbilityCategory.Special) - GetUpgradedTotalLevel()
        >= GetTotalMaxLevelByCurrLevel();

    /// <summary>
    /// Tests each row by itself; the total per currency is tested in TryCalCurrencyForLevelUp.
    /// </summary>
    public static bool CanLevelUpByCurrency() =>
        GetCostDatasByCurrLevel()?.All(row => row.CostType.GetCurrency() >= row.cost_value) ?? false;

    public static bool CanLevelUp() => CanLevelUpByUpgradeCount() && CanLevelUpByCurrency();

    public static bool TryLevelUp()
    {
        // Checking that the next tier exists comes first, so that nothing is paid for a tier
        // without a row.
        if (!ExistLevel(Tier + 1) || !CanLevelUp())
        {
            _logPrinter.Error(nameof(TryLevelUp), "티어 레벨업을 할 수 없습니다.");
            return false;
        }
        if (!TryCalCurrencyForLevelUp())
        {
            _logPrinter.Error(nameof(TryLevelUp), "티어 레벨업을 위한 자원 계산에 실패했습니다.");
            return false;
        }

        // Payment has to come before this line, since the price is looked up by the current tier,
        // and EnterTier after it, since it reads the new one.
        _tierUserData.LevelUp();
        EnterTier();
        return true;
    }

    public static void DEV_TierUpForced() => DEV_TierUpForced(Tier + 1);

    /// <summary>Jumps to a tier, with every earlier one filled and nothing bought in it yet.</summary>
    public static void DEV_TierUpForced(int level)
    {
        if (GetData(level) is null)
            return;

        // int.MaxValue takes in the abilities of all tiers, so later ones are reset as well.
        foreach (var type in UnlockedUpTo(int.MaxValue))
        {
            // Only an ability whose level has been read has an entry to set.
            AbilityDataModel.GetLevel(EAbilityCategory.Special, type);
            AbilityDataModel.DEV_SetLevel(type, 0);
        }
        // With an allowance of 5 in tiers 1 and 2, a jump to tier 3 leaves an ability from tier 1
        // at level 10 and one from tier 2 at level 5.
        foreach (var tier in TiersBelow(level))
        foreach (var type in UnlockedUpTo(tier))
            AbilityDataModel.DEV_AddLevel(type, Allowance(tier));

        _tierUserData.DEV_SetLevel(level);
        EnterTier();
    }

    /// <summary>
    /// A missing tier counts as 0 and GetData logs an error for it; the final tier gives -1.
    /// </summary>
    private static int Allowance(int tier) => GetData(tier)?.max_level_per_ability ?? 0;

    private static IEnumerable<int> TiersBelow(int limit) => _useAbilitiesDict.Keys.Where(tier => tier < limit);

    /// <summary>
    /// Repeats are not removed: an ability listed in two tiers would count twice in the totals.
    /// </summary>
    private static IEnumerable<EAbilityType> UnlockedUpTo(int tier) =>
        _useAbilitiesDict.Where(each => each.Key <= tier).SelectMany(each => each.Value, (_, id) => (EAbilityType)id);

    private static void EnterTier()
    {
        OnChangeTierLevelForUseAbilities?.Invoke(GetUseAbilitiesIds(Tier));
        EquipmentManager.Equip(GetEquipmentIdByLevel(Tier));
    }

    // A group may name one currency twice: the totals are tested first, so that nothing is paid for nothing.
    private static bool TryCalCurrencyForLevelUp()
    {
        var costs = GetCostDatasByCurrLevel() ?? [];
        foreach (var rows in costs.GroupBy(row => row.CostType))
        {
            // Two rows of 60 in one currency pass the row-by-row test with 100 in hand, but their
            // sum of 120 fails here before anything is deducted.
            var (amount, cost) = (rows.Key.GetCurrency(), rows.Sum(row => row.cost_value));
            if (amount >= cost)
                continue;

            _logPrinter.Error(
                nameof(TryCalCurrencyForLevelUp),
                $"보유 자원보다 코스트가 더 비쌉니다. type : {rows.Key}, amount : {amount}, cost : {cost}"
            );
            return false;
        }

        foreach (var row in costs)
            CurrencyManager.AddCurrencyAmount(row.CostType, -row.cost_value);
        return true;
    }

    private static void Init_Data()
    {
        _tierDataDict.Clear();
        _useAbilitiesDict.Clear();
        foreach (var row in DataBase.GetValues<TierData>())
        {
            // The first row for a level wins, and a duplicate adds neither data nor abilities. A
            // row listing only -1 still gets an entry with an empty list, so its allowance counts
            // in the sums over earlier tiers.
            if (_tierDataDict.TryAdd(row.level, row) && row.use_ability_ids.ToIntList() is { Count: > 0 } ids)
                _useAbilitiesDict[row.level] = ids.FindAll(id => id != None);
        }

        if (_tierDataDict.Count == 0)
            _logPrinter.Error(nameof(Init_Data), "TierData의 초기화를 실패했습니다.");
    }

    private static void Init_CostData()
    {
        _tierCostDataDict.Clear();
        // One list per group, keeping the table's row order.
        foreach (var rows in DataBase.GetValues<TierCostData>().GroupBy(row => row.group))
            _tierCostDataDict[rows.Key] = [.. rows];

        if (_tierCostDataDict.Count == 0)
            _logPrinter.Error(nameof(Init_CostData), "TierCostData의 초기화를 실패했습니다.");
    }
}
