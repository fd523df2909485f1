/*
 * Gives each concrete curve table its own lookup by id and by group and level. ParseJson files the
 * row in both indexes, and a derived class that overrides it must call the base method for its row
 * to be found.
 */
namespace Quorvane.Statics;

/// <summary>A row of a table of curves, in which each group has one row per ally level.</summary>
public abstract class LevelCurveData<T> : Data
    where T : LevelCurveData<T>
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so two curve tables may use the same ids
    /// and groups without clashing.
    /// </summary>
    private static readonly Dictionary<int, T> _byId = [];
    private static readonly Dictionary<int, Dictionary<int, T>> _byGroup = [];

    public int group;
    public int level;

    public static bool TryGetData(int id, [NotNullWhen(true)] out T? data) => _byId.TryGetValue(id, out data);

    public static bool TryGetData(int group, int level, [NotNullWhen(true)] out T? data) =>
        (data = _byGroup.GetValueOrDefault(group)?.GetValueOrDefault(level)) is not null;

    public static bool TryGetDataList(int group, [NotNullWhen(true)] out IReadOnlyDictionary<int, T>? byLevel) =>
        (byLevel = _byGroup.GetValueOrDefault(group)) is not null;

    public override void ParseJson()
    {
        _byId[id] = (T)this;
        // A later row for the same group and level replaces the earlier one.
        _byGroup.GetOrAdd(group)[level] = (T)this;
    }
}
