namespace Quorvane.Statics;

/// <summary>The price, in one currency, of raising an ability from one level. Rows sort by level.</summary>
public sealed class AbilityCostData : Data, IComparable<AbilityCostData>
{
    private static readonly LogClassPrinter _log = new(nameof(AbilityCostData), "458123");
    private static readonly Dictionary<(int Group, int Level), Dictionary<ECurrencyType, AbilityCostData>> _prices = [];

    public int cost;
    public int currency_type;
    public int group;
    public int level;

    public ECurrencyType CurrencyType { get; private set; } = ECurrencyType.Unknown;

    public static AbilityCostData? GetData(int group, int level, ECurrencyType currencyType) =>
        GetDataDict(group, level)?.GetValueOrDefault(currencyType);

    public static IReadOnlyDictionary<ECurrencyType, AbilityCostData>? GetDataDict(int group, int level) =>
        _prices.GetValueOrDefault((group, level));

    public int CompareTo(AbilityCostData? other) => other is null ? 1 : level.CompareTo(other.level);

    public override void ParseJson()
    {
        CurrencyType = (ECurrencyType)currency_type;
        if (!Enum.IsDefined(CurrencyType))
        {
            _log.Error(nameof(ParseJson), $"({currency_type})은 ECurrencyType에 정의되지 않았습니다.");
        }
        else if (!_prices.GetOrAdd((group, level)).TryAdd(CurrencyType, this))
        {
            _log.Error(
                nameof(ParseJson),
                $"Group({group}) 데이터들중, Level({level})인 데이터들중에서, currency_type({CurrencyType})이 동일한 데이터가 존재합니다. 시트를 확인해주세요."
            );
        }
    }
}
