/*
 * Picks a rewarded-video offer that suits the player's progress. ParseJson validates each row,
 * files it by level and percentage and records that step in a sorted set. GetRandomData finds the
 * next step through GetNearCombineKey, takes the rows filed there and draws one by weight. The
 * indexes and the picker are static and shared, and until a row has been accepted GetRandomData
 * returns null.
 */
namespace Quorvane.Statics;

/// <summary>One candidate for the timed rewarded-video offer at a step of the player's progress.</summary>
public sealed class IngameRVData : Data
{
    /// <summary>
    /// The currencies an offer may grant. FindProblem refuses a row with any other, even one that
    /// ECurrencyType defines.
    /// </summary>
    private static readonly HashSet<ECurrencyType> _ableSet =
    [
        ECurrencyType.Meat,
        ECurrencyType.Amber,
        ECurrencyType.Gem,
        ECurrencyType.Key_A,
        ECurrencyType.Key_B,
    ];
    private static readonly Dictionary<int, Dictionary<int, List<IngameRVData>>> _byLevel = [];
    /// <summary>
    /// Ordered by level * 100 + percentage. With steps at level 3, 50 % (350) and level 4, 20 %
    /// (420), a player at 350 heads for 420, and one at 460 also gets 420 because it is the last.
    /// </summary>
    private static readonly SortedSet<CombinedKey> _keys = [];
    private static WeightedRandomPicker<IngameRVData>? _picker;

    public int amount_max;
    public int amount_min;
    public int currency_type;
    public int exp_percent;
    public int level;
    public float rand_weight;

    public ECurrencyType CurrencyType { get; private set; } = ECurrencyType.Unknown;
    public CombinedKey CombinedKey => new(level, exp_percent);

    /// <summary>A level's rows by their percentage.</summary>
    public static IReadOnlyDictionary<int, List<IngameRVData>>? GetDataList(int level) =>
        _byLevel.GetValueOrDefault(level);

    /// <summary>The step that the player is heading for: the first beyond their progress, or the last.</summary>
    public static CombinedKey GetNearCombineKey(int level, int expPercent) =>
        _keys.NextAbove(new CombinedKey(level, expPercent));

    public static IReadOnlyList<IngameRVData>? GetNearGroup(int level, int expPercent)
    {
        // The step found may belong to another level than the player's, so the lookup uses the
        // step's own level and percentage.
        var near = GetNearCombineKey(level, expPercent);
        return GetDataList(near.Level)?.GetValueOrDefault(near.ExpPercent);
    }

    public static IngameRVData? GetRandomData(int level, int expPercent)
    {
        // The picker is created with the first accepted row, so null here means that there are no
        // steps. Testing it first avoids searching an empty set.
        if (_picker is null || GetNearGroup(level, expPercent) is not { } candidates)
            return null;
        // The picker is reused between calls; without clearing it, candidates from the previous
        // step would take part in this draw.
        _picker.Clear();
        foreach (var candidate in candidates)
            _picker.Add(candidate, candidate.rand_weight);
        return _picker.RandomPick();
    }

    /// <summary>An amount below <see cref="amount_max"/>, unless the two bounds are equal.</summary>
    public int GetRandomAmount() => Rng.Range(amount_min, amount_max);

    public override void ParseJson()
    {
        // Has to precede FindProblem, which checks the converted value and not the raw column.
        CurrencyType = (ECurrencyType)currency_type;
        if (FindProblem() is { } problem)
        {
            Log.Error($"[IngameRVData - ParseJson] ID({id})의 {problem}");
            return;
        }
        // Rows with the same level and percentage share one list and compete in the same draw. The
        // step is recorded below for each row, but the set holds it once.
        _byLevel.GetOrAdd(level).GetOrAdd(exp_percent).Add(this);
        _keys.Add(CombinedKey);
        _picker ??= new WeightedRandomPicker<IngameRVData>();
    }

    /// <summary>
    /// Returns the first broken rule as text, or null when the row may be used. ParseJson puts the
    /// row's id in front of the text when it logs it.
    /// </summary>
    private string? FindProblem()
    {
        if (!Enum.IsDefined(CurrencyType))
            return $"currency_type({currency_type})은 ECurrencyType에 정의되어있지 않습니다. 시트를 확인해주세요.";
        if (!_ableSet.Contains(CurrencyType))
            return $"_currencyType({CurrencyType})은 지원하지 않는 형식의 재화 타입입니다. 시트 혹은 스크립트의 _ableSet을 확인해주세요.";
        if (level < 0)
            return $"level({level}) 값이 범위를 벗어났습니다. 시트를 확인해주세요.";
        if (exp_percent is < 0 or > 100)
            return $"exp_percent({exp_percent})값이 범위[0, 100]를 벗어났습니다. 시트를 확인해주세요.";
        // A weight of 0 is accepted; only negative ones are refused.
        if (rand_weight < 0)
            return $"rand_weight({rand_weight})값이 범위를 벗어났습니다. 시트를 확인해주세요.";
        if (amount_min < 0)
            return $"amount_min({amount_min})값이 범위를 벗어났습니다. 시트를 확인해주세요.";
        if (amount_max < 0)
            return $"amount_max({amount_max})값이 범위를 벗어났습니다. 시트를 확인해주세요.";
        // With the two checks above, this guarantees 0 <= amount_min <= amount_max for the range
        // that GetRandomAmount draws from. Equal bounds are allowed and give a fixed amount.
        if (amount_min > amount_max)
            return $"amount_min({amount_min})이 amount_max({amount_max})보다 큽니다. 시트를 확인해주세요.";
        return null;
    }
}
