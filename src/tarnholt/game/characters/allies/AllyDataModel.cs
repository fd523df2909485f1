/*
 * Indexes the ally and attack damage sheets in dictionaries and answers lookups by ally id, damage
 * group and level. GetAllyData runs Init on first use, and lookups that start from an ally id all
 * pass through it. Damage takes two steps: the ally's row names a group, and the group and level
 * then select the damage row. Failures are logged under the name of the public method asked, and
 * the caller gets -1, null or an empty string.
 */
namespace Tarnholt;

/// <summary>The ally tables as the fighting units read them. A missing value is logged and gives a neutral result.</summary>
public static class AllyDataModel
{
    /// <summary>
    /// Result of GetAttackDamage and GetMoveSpeed when no row is found; the other getters use null
    /// or an empty string.
    /// </summary>
    private const float MISSING = -1;

    private static readonly LogClassPrinter _logger = new(nameof(AllyDataModel), "7568F6");
    private static Dictionary<int, AllyData>? _allyDataDict;
    /// <summary>
    /// Damage group first, then level within the group.
    /// </summary>
    private static Dictionary<int, Dictionary<int, AllyAttackDamageData>>? _allyAttackDamageDatasDict;
    private static bool _isInitialized;

    public static void Init()
    {
        // Each dictionary is replaced by a new one before it is filled, so calling Init again
        // rebuilds the index instead of reporting every row as a duplicate.
        IndexAllies(_allyDataDict = []);
        IndexDamages(_allyAttackDamageDatasDict = []);
        // Set even if indexing stopped at a faulty row, so lookups work with the rows read so far
        // and do not start Init again.
        _isInitialized = true;
    }

    public static AllyData? GetAllyData(int allyID)
    {
        if (!_isInitialized)
            Init();

        var data = _allyDataDict?.GetValueOrDefault(allyID);
        if (data is null)
            _logger.Error(nameof(GetAllyData), $"올바르지 않은 id입니다. id : {allyID}");
        return data;
    }

    /// <summary>
    /// Does not start Init itself. GetAttackDamage reaches it after FindAlly, which has done so by
    /// then; a direct caller has to make sure of it.
    /// </summary>
    public static Dictionary<int, AllyAttackDamageData>? GetAttackDamageDataDict(int group)
    {
        var byLevel = _allyAttackDamageDatasDict?.GetValueOrDefault(group);
        if (byLevel is null)
            _logger.Error(nameof(GetAttackDamageDataDict), $"올바르지 않은 group입니다. group : {group}");
        return byLevel;
    }

    public static AllyAttackDamageData? GetAttackDamageData(int group, int level)
    {
        if (GetAttackDamageDataDict(group) is not { } byLevel)
            return null;

        if (!byLevel.TryGetValue(level, out var data))
            _logger.Error(nameof(GetAttackDamageData), $"올바르지 않은 level입니다. group : {group} level : {level}");
        return data;
    }

    public static float GetAttackDamage(int allyID, int level)
    {
        // The pattern both rejects a missing ally and takes the damage group out of its row.
        if (FindAlly(allyID, nameof(GetAttackDamage)) is not { attack_damage_group: var group })
            return MISSING;
        if (GetAttackDamageData(group, level) is { } data)
            return data.attack_damage;

        _logger.Error(nameof(GetAttackDamage), $"group에 해당하는 데이터가 존재하지 않습니다. group : {group}");
        return MISSING;
    }

    public static float GetMoveSpeed(int allyID) => FindAlly(allyID, nameof(GetMoveSpeed))?.move_speed ?? MISSING;

    public static string GetModelPath(int allyID) =>
        FindText(allyID, nameof(GetModelPath), "model path", data => data.model_path) ?? "";

    /// <summary>
    /// Null when the ally or its list is missing; a filled column is split at commas, so "3,7"
    /// gives 3 and 7.
    /// </summary>
    public static List<int>? GetSkillIDList(int allyID) =>
        FindText(allyID, nameof(GetSkillIDList), "skill list", data => data.skill_list)?.ToIntList(',');

    public static List<float>? GetCooltimeList(int allyID) =>
        FindText(allyID, nameof(GetCooltimeList), "cooltime list", data => data.cooltime_list)?.ToFloatList(',');

    /// <summary>
    /// GetAllyData has already logged the bad id; this second entry adds which operation asked for
    /// it.
    /// </summary>
    private static AllyData? FindAlly(int allyID, string operation)
    {
        var data = GetAllyData(allyID);
        if (data is null)
            _logger.Error(operation, $"id에 해당하는 데이터가 존재하지 않습니다. id : {allyID}");
        return data;
    }

    private static string? FindText(int allyID, string operation, string columnName, Func<AllyData, string> column)
    {
        if (FindAlly(allyID, operation) is not { } data)
            return null;
        // An empty column is treated like a missing one, so callers receive either usable text or
        // null.
        if (column(data) is { Length: > 0 } text)
            return text;

        _logger.Error(operation, $"id에 해당하는 {columnName}가 존재하지 않습니다. id : {allyID}");
        return null;
    }

    private static void IndexAllies(Dictionary<int, AllyData> byId) =>
        IndexUntilFault<AllyData>(
            (data, _) => byId.TryAdd(data.id, data) ? null : $"중복된 아이디가 존재합니다. id : {data.id}"
        );

    private static void IndexDamages(Dictionary<int, Dictionary<int, AllyAttackDamageData>> byGroup) =>
        IndexUntilFault<AllyAttackDamageData>(
            (data, index) =>
                byGroup.GetOrAdd(data.group).TryAdd(data.level, data)
                    ? null
                    : $"중복된 레벨의 공격 데이터가 존재합니다. index : {index}, level : {data.level}"
        );

    /// <summary>Hands the rows to <paramref name="add"/> until it says what is wrong with one.</summary>
    private static void IndexUntilFault<T>(Func<T, int, string?> add)
        where T : Data
    {
        foreach (var (index, row) in DataBase.GetValues<T>().Index())
        {
            // A null result from add means that the row was taken. With ids 1, 2, 2, 3 the third
            // row is the fault: the first row for 2 stays, and 3 is never indexed.
            if ((row is null ? $"시트 상의 데이터가 존재하지 않습니다. index : {index}" : add(row, index)) is { } fault)
            {
                _logger.Error(nameof(Init), fault);
                return;
            }
        }
    }
}
