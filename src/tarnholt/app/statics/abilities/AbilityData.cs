namespace Quorvane.Statics;

/// <summary>One of the player's abilities: its list, its cost and value curves, its texts and its icon.</summary>
public sealed class AbilityData : Data
{
    private static readonly LogClassPrinter _log = new(nameof(AbilityData), "235106");
    private static readonly Dictionary<EAbilityCategory, Dictionary<EAbilityType, AbilityData>> _byCategory = [];
    private static readonly Dictionary<EAbilityCategory, List<EAbilityType>> _typesByCategory = [];

    public int ability_category;
    public int ability_cost_group;
    public int ability_type;
    public int ability_value_group;
    public string description = "";
    public int max_level;
    public string thumbnail_path = "";
    public string title = "";

    public EAbilityType AbilityType { get; private set; } = EAbilityType.Unknown;
    public EAbilityCategory Category { get; private set; } = EAbilityCategory.Unknown;
    public Sprite? Thumbnail { get; private set; }

    public static AbilityData? GetData(EAbilityCategory category, EAbilityType type) =>
        GetDataDict(category)?.GetValueOrDefault(type);

    public static IReadOnlyDictionary<EAbilityType, AbilityData>? GetDataDict(EAbilityCategory category) =>
        _byCategory.GetValueOrDefault(category);

    public static IReadOnlyList<EAbilityType>? GetTypeList(EAbilityCategory category) =>
        _typesByCategory.GetValueOrDefault(category);

    public override void ParseJson()
    {
        if (Resolve() is { } problem)
            _log.Error(nameof(ParseJson), problem);
        else if (_byCategory.GetOrAdd(Category).TryAdd(AbilityType, this))
            _typesByCategory.GetOrAdd(Category).Add(AbilityType);
        else
            _log.Error(
                nameof(ParseJson),
                $"AbilityData시트에 ability_type({AbilityType})이 중복된 데이터들이 존재합니다."
            );
    }

    /// <summary>Sets the derived members, and says what is wrong with the row if anything is.</summary>
    private string? Resolve()
    {
        AbilityType = (EAbilityType)ability_type;
        if (!Enum.IsDefined(AbilityType))
            return Undefined(ability_type, nameof(EAbilityType));
        Category = (EAbilityCategory)ability_category;
        if (!Enum.IsDefined(Category))
            return Undefined(ability_category, nameof(EAbilityCategory));
        Thumbnail = Resources.Load<Sprite>(thumbnail_path);
        if (Thumbnail is null)
            return $"ID({id}), thumbnail_path({thumbnail_path})는 유효하지 않은 경로입니다. 시트나 프로젝트 내 폴더를 확인해주세요.";
        return null;
    }

    private string Undefined(int value, string enumName) =>
        $"ID({id}), ({value})은 {enumName}에 정의되지 않은 값입니다. 시트를 확인해주세요.";
}
