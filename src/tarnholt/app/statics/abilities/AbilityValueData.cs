/*
 * Keeps parsed rows in two static indexes, one by id and one by group and then level, which the
 * static lookups read. ParseJson fills both, so a lookup made before the rows are parsed gives
 * null, as does an unknown id, group or level.
 */
namespace Quorvane.Statics;

/// <summary>An ability's value at one level. Rows sort by level.</summary>
public sealed class AbilityValueData : Data, IComparable<AbilityValueData>
{
    private static readonly LogClassPrinter _log = new(nameof(AbilityValueData), "DEF714");
    private static readonly Dictionary<int, AbilityValueData> _byId = [];
    private static readonly Dictionary<int, Dictionary<int, AbilityValueData>> _byGroup = [];

    public int group;
    public int level;
    public float value;

    public static AbilityValueData? GetData(int id) => _byId.GetValueOrDefault(id);

    public static AbilityValueData? GetData(int group, int level) => GetDataGroup(group)?.GetValueOrDefault(level);

    public static IReadOnlyDictionary<int, AbilityValueData>? GetDataGroup(int group) =>
        _byGroup.GetValueOrDefault(group);

    public int CompareTo(AbilityValueData? other) => other is null ? 1 : level.CompareTo(other.level);

    public override void ParseJson()
    {
        _byId[id] = this;
        // TryAdd keeps the first row of a group and level. A second row for the same pair is
        // logged and left out of the group, though the id index above already holds it.
        if (!_byGroup.GetOrAdd(group).TryAdd(level, this))
            _log.Error(nameof(ParseJson), $"group({group})에 level({level})값이 동일한 데이터가 존재합니다.");
    }
}
