/*
 * Holds the rows of all tables in two indexes per record type, one by id and one by key. Parse
 * decodes each row into a new record, stores it and then calls its ParseJson, where the type may
 * build indexes of its own. The getters read the shared indexes and give null, zero or an empty
 * collection for a type that was never loaded.
 */
namespace Quorvane.Statics;

/// <summary>Every loaded row, by record type and then by id or key, in the order of first appearance.</summary>
public static class DataBase
{
    /// <summary>Which of a table's two indexes to read.</summary>
    public enum TYPE_BY
    {
        ID = 0,
        KEY = 1,
    }

    private static readonly Dictionary<Type, OrderedDictionary<int, Data>> object_set_by_id = [];
    private static readonly Dictionary<Type, OrderedDictionary<string, Data>> object_set_by_key = [];
    private static bool _initialized;

    public static bool Initialized => _initialized;

    /// <summary>
    /// Parse does not touch this flag, so the caller decides when loading counts as finished.
    /// </summary>
    public static void SetInitialized() => _initialized = true;

    /// <summary>Adds a table's rows. Its first element is a header that only tells whether rows have ids and keys.</summary>
    public static void Parse<T>(string? text)
        where T : Data, new()
    {
        if (text is null)
            return;
        // The header is an element too, so a table with a header and no rows is reported as empty.
        if (!Json.TryParse(text, out var node) || node is not JsonArray { Count: >= 2 } table)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        // A column missing from the header leaves its index null, and the stores below then skip
        // it.
        var byId = table[0]["id"].Exists ? object_set_by_id.GetOrAdd(typeof(T)) : null;
        var byKey = table[0]["key"].Exists ? object_set_by_key.GetOrAdd(typeof(T)) : null;
        foreach (var row in table.Skip(1).OfType<JsonObject>())
        {
            var record = new T();
            row.DecodeTo(ref record);
            // An id of 0 or less is not indexed. A repeated id replaces the earlier record but
            // keeps its position in the order.
            if (record.id > 0)
                byId?[record.id] = record;
            if (record.key != "")
                byKey?[record.key] = record;
            // This runs after storing, so a row that its own checks reject can still be found
            // through Get.
            record.ParseJson();
        }
    }

    public static T? Get<T>(int id)
        where T : Data => (T?)ById<T>()?.GetValueOrDefault(id);

    public static T? Get<T>(string key)
        where T : Data => (T?)ByKey<T>()?.GetValueOrDefault(key);

    public static bool ContainsKey<T>(string key)
        where T : Data => Get<T>(key) is not null;

    public static int GetCount<T>()
        where T : Data => ById<T>()?.Count ?? 0;

    public static int[] GetIds<T>()
        where T : Data => ById<T>()?.Keys.ToArray() ?? [];

    public static string[] GetKeys<T>()
        where T : Data => ByKey<T>()?.Keys.ToArray() ?? [];

    public static T[] GetValues<T>(TYPE_BY by = TYPE_BY.ID)
        where T : Data => [.. Rows<T>(by)];

    public static List<T> GetValuesToList<T>(TYPE_BY by = TYPE_BY.ID)
        where T : Data => [.. Rows<T>(by)];

    private static IEnumerable<T> Rows<T>(TYPE_BY by) =>
        (by == TYPE_BY.ID ? ById<T>()?.Values.Cast<T>() : ByKey<T>()?.Values.Cast<T>()) ?? [];

    private static OrderedDictionary<int, Data>? ById<T>() => object_set_by_id.GetValueOrDefault(typeof(T));

    private static OrderedDictionary<string, Data>? ByKey<T>() => object_set_by_key.GetValueOrDefault(typeof(T));
}
