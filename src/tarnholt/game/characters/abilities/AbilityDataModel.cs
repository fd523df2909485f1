/*
 * Joins the player's saved ability levels to the ability, value and cost tables, so that callers
 * ask by category and type and are answered for the level held now. Init has to succeed first: it
 * creates the AbilityUserData that the class works on and loads it, and until then a level reads
 * as -1 and nothing can be raised. Value and cost queries go through GetLevel, so a change by
 * TryLevelUp or a DEV method shows in the next query. For special abilities IsMax also asks
 * TierDataModel, which in turn sums the special levels here.
 */
namespace Tarnholt;

/// <summary>Answers what each ability is worth and costs at the level that the player has bought.</summary>
public static class AbilityDataModel
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(AbilityDataModel), "ffd95a");
    private static bool _isInitialized;
    /// <summary>
    /// Null until Init gets past the database check, which is why the methods below test it or use
    /// a null-conditional call.
    /// </summary>
    private static AbilityUserData? _abilityUserData;

    public static void Init()
    {
        if (_isInitialized)
            return;

        // The flag stays false on this path, so a later call can try again once the database is
        // ready.
        if (!DataBase.Initialized)
        {
            _logPrinter.Error(nameof(Init), "Quorvane.Statics.DataBase가 초기화되지 않았습니다.");
            return;
        }

        _abilityUserData = new AbilityUserData();
        Load();
        _isInitialized = true;
        _logPrinter.Log(nameof(Init), "초기화 완료.");
    }

    public static void Load()
    {
        // Without a readable record nothing is clamped, and each ability starts at its first level
        // when it is first read.
        if (_abilityUserData?.TryLoad() != true)
            return;

        // A level without a row is worth -1, which would leave the player without health or walking backwards for good.
        foreach (var category in (EAbilityCategory[])[EAbilityCategory.Main, EAbilityCategory.Special])
        {
            var first = AbilityUserData.FirstLevel(category);
            foreach (var type in GetTypes(category))
            {
                // Only abilities with an entry are clamped. With a maximum of 50, a saved main
                // level of 99 becomes 50 and a saved 0 becomes 1. The lower bound is applied last,
                // so it wins even if the maximum comes back as 0.
                if (_abilityUserData.TryGetLevel(type, out var level))
                    _abilityUserData.SetLevel(type, Math.Max(first, Math.Min(level, GetMaxLevel(category, type))));
            }
        }
    }

    public static void Save() => _abilityUserData?.Save();

    /// <summary>The levels stay in memory for the whole run, so nothing is let go.</summary>
    public static void Release() { }

    public static int GetLevel(EAbilityCategory category, EAbilityType type)
    {
        if (_abilityUserData is not null)
            return _abilityUserData.GetLevel(category, type);

        _logPrinter.Error(nameof(GetLevel), "_abilityUserData가 null입니다.");
        return -1;
    }

    /// <summary>
    /// Main abilities start at 1 and special ones at 0, so seven untouched main abilities sum to 7,
    /// while untouched special ones sum to 0. TierDataModel relies on the latter when it measures
    /// progress through a tier.
    /// </summary>
    public static int GetLevelByCategory(EAbilityCategory category) =>
        GetTypes(category).Sum(type => GetLevel(category, type));

    /// <summary>-1 when the table has no row for the current level.</summary>
    public static float GetValue(EAbilityCategory category, EAbilityType type)
    {
        var (group, level) = (ValueGroup(category, type), GetLevel(category, type));
        if (AbilityValueData.GetData(group, level) is { } row)
            return row.value;

        _logPrinter.Error(
            nameof(GetValue),
            $"{nameof(AbilityValueData)} 시트상에서, 그룹({group})중 Level이 ({level})인 데이터가 존재하지 않습니다. "
                + $"({Describe(category, type)})"
        );
        return -1;
    }

    public static float GetNextValue(EAbilityCategory category, EAbilityType type)
    {
        // At the top level this asks for a row one past it, and if the table has none the result
        // is -1 with an error logged. IsMax tells beforehand whether a next level can be expected.
        var (group, level) = (ValueGroup(category, type), GetLevel(category, type) + 1);
        if (AbilityValueData.GetData(group, level) is { } row)
            return row.value;

        _logPrinter.Error(
            nameof(GetNextValue),
            $"Group({group}), Level({level}) 인 데이터가 {nameof(AbilityValueData)}시트에 존재하지 않습니다. "
                + $"// {Describe(category, type)}"
        );
        return -1;
    }

    /// <summary>
    /// Gives 0 both for a price of 0 and when the ability, its price rows or this currency are
    /// missing, so 0 alone does not prove that a price exists.
    /// </summary>
    public static int GetCost(EAbilityCategory category, EAbilityType type, ECurrencyType currency) =>
        GetCosts(category, type)?.GetValueOrDefault(currency)?.cost ?? 0;

    /// <summary>The price of the next level, by currency.</summary>
    public static IReadOnlyDictionary<ECurrencyType, AbilityCostData>? GetCosts(
        EAbilityCategory category,
        EAbilityType type
    ) =>
        AbilityData.GetData(category, type) is { } ability
            ? AbilityCostData.GetDataDict(ability.ability_cost_group, GetLevel(category, type))
            : null;

    /// <summary>
    /// Each currency in the price has to be covered by itself. Only the price is looked at here;
    /// the level cap is enforced by TryLevelUp.
    /// </summary>
    public static bool CanPurchase(EAbilityCategory category, EAbilityType type)
    {
        if (GetCosts(category, type) is { } costs)
            return costs.Values.All(IsAffordable);

        _logPrinter.Log(
            nameof(CanPurchase),
            "가격 데이터가 존재하지 않습니다. 구매 불가능합니다. "
                + $"// Category({category}), Type({type}), Level({GetLevel(category, type)})"
        );
        return false;
    }

    /// <summary>
    /// One ability that can be paid for is enough. A row with a cost of 0 rules its ability out
    /// here, although CanPurchase accepts it.
    /// </summary>
    public static bool CanPurchaseByCategory(EAbilityCategory category) =>
        GetTypes(category)
            .Any(type => GetCosts(category, type)?.Values.All(row => row.cost > 0 && IsAffordable(row)) ?? false);

    /// <summary>A special ability is also at its maximum once it has used up the current tier's allowance.</summary>
    public static bool IsMax(EAbilityCategory category, EAbilityType type)
    {
        if (category is not (EAbilityCategory.Main or EAbilityCategory.Special))
            return false;

        var level = GetLevel(category, type);
        // With allowances of 5 in tiers 1 and 2, an ability unlocked in tier 1 that stands at
        // level 10 in tier 2 gives 10 - 5 = 5, which uses up the allowance even if the table's
        // maximum is 20.
        return level >= GetMaxLevel(category, type)
            || category == EAbilityCategory.Special
                && level - TierDataModel.GetUpgradedLevel(type) >= TierDataModel.GetMaxLevelPerAbilityByCurrLevel();
    }

    /// <summary>
    /// True for a category without abilities, since there is none left to raise.
    /// </summary>
    public static bool IsMaxByCategory(EAbilityCategory category) =>
        GetTypes(category).All(type => IsMax(category, type));

    /// <summary>Raises the level; paying for it and minding the tier's allowance are the caller's business.</summary>
    public static bool TryLevelUp(EAbilityCategory category, EAbilityType type)
    {
        var level = GetLevel(category, type);
        if (_abilityUserData is null)
            return false;

        // An ability without a table row has a maximum of 0, so it is refused here too.
        if (level >= GetMaxLevel(category, type))
        {
            _logPrinter.Warning(nameof(TryLevelUp), "최대 레벨에서 레벨 업을 시도하고 있습니다.");
            return false;
        }

        _abilityUserData.SetLevel(type, level + 1);
        return true;
    }

    public static string? GetTitle(EAbilityCategory category, EAbilityType type) =>
        AbilityData.GetData(category, type)?.title;

    public static string? GetDescription(EAbilityCategory category, EAbilityType type) =>
        AbilityData.GetData(category, type)?.description;

    public static Sprite? GetThumbnail(EAbilityCategory category, EAbilityType type) =>
        AbilityData.GetData(category, type)?.Thumbnail;

    public static IReadOnlyList<EAbilityType> GetTypes(EAbilityCategory category) =>
        AbilityData.GetTypeList(category) ?? [];

    public static int GetMaxLevel(EAbilityCategory category, EAbilityType type) =>
        AbilityData.GetData(category, type)?.max_level ?? 0;

    /// <summary>
    /// Not clamped to the table's range; that happens only when Load runs.
    /// </summary>
    public static void DEV_SetLevel(EAbilityType type, int level) =>
        DEV_ChangeLevel(nameof(DEV_SetLevel), type, _ => level);

    public static void DEV_AddLevel(EAbilityType type, int count) =>
        DEV_ChangeLevel(nameof(DEV_AddLevel), type, level => level + count);

    /// <summary>
    /// Changes an entry that already exists and never makes one, because the first level depends on
    /// the category, which is not known here. The function name is passed in so that the warning
    /// names the public method that was called.
    /// </summary>
    private static void DEV_ChangeLevel(string funcName, EAbilityType type, Func<int, int> change)
    {
        if (_abilityUserData is not null && _abilityUserData.TryGetLevel(type, out var level))
            _abilityUserData.SetLevel(type, change(level));
        else
            _logPrinter.Warning(funcName, $"{type}이 추가되어 있지 않습니다.");
    }

    /// <summary>
    /// The -1 for a missing ability travels on as the group, and so appears in the error that
    /// GetValue or GetNextValue logs when no row matches.
    /// </summary>
    private static int ValueGroup(EAbilityCategory category, EAbilityType type) =>
        AbilityData.GetData(category, type)?.ability_value_group ?? -1;

    private static bool IsAffordable(AbilityCostData row) => row.CurrencyType.GetCurrency() >= row.cost;

    private static string Describe(EAbilityCategory category, EAbilityType type) =>
        $"Category({category}, {(int)category}), Type({type}, {(int)type})";
}
