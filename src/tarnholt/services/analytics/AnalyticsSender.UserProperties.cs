/*
 * Keeps the user properties that accompany analytics events, in one table per value type. The Add
 * and Remove overloads pick the table by the type of the value, and the two append methods copy
 * all three tables into the parameters of an outgoing event. The tables live in memory only, so
 * the properties must be added again after each start.
 */
namespace Quorvane.Core.AnalyticsV2;

public static partial class AnalyticsSender
{
    /// <summary>
    /// Setting a key again replaces its value within this table only; the same key may also stand
    /// in the other two.
    /// </summary>
    private static readonly OrderedDictionary<string, CustomEventStringParam> _userPropertySet_String = [];
    private static readonly OrderedDictionary<string, CustomEventLongParam> _userPropertySet_Long = [];
    private static readonly OrderedDictionary<string, CustomEventDoubleParam> _userPropertySet_Double = [];

    public static void AddUserProperty(string key, string value) => _userPropertySet_String[key] = new(key, value);

    /// <summary>
    /// An int argument binds to this overload, and a float to the double one.
    /// </summary>
    public static void AddUserProperty(string key, long value) => _userPropertySet_Long[key] = new(key, value);

    public static void AddUserProperty(string key, double value) => _userPropertySet_Double[key] = new(key, value);

    /// <summary>The value only chooses the kind of property to remove.</summary>
    public static void RemoveUserProperty(string key, string value) => _userPropertySet_String.Remove(key);

    public static void RemoveUserProperty(string key, long value) => _userPropertySet_Long.Remove(key);

    public static void RemoveUserProperty(string key, double value) => _userPropertySet_Double.Remove(key);

    /// <summary>
    /// Adds to the caller's own list. A key present in several tables is added once for each, texts
    /// first, because a list does not merge them.
    /// </summary>
    public static void TryAppendUserPropertiesToEventLogParam(List<EventParam> parameters)
    {
        foreach (var (key, property) in _userPropertySet_String)
            parameters.Add(new(key, property.Value ?? ""));
        foreach (var (key, property) in _userPropertySet_Long)
            parameters.Add(new(key, property.Value));
        foreach (var (key, property) in _userPropertySet_Double)
            parameters.Add(new(key, property.Value));
    }

    /// <summary>Texts come last, so that they win over numbers of the same key.</summary>
    public static void TryAppendUserPropertiesTo(Dictionary<string, string> parameters)
    {
        // Later writes overwrite earlier ones: if "rank" is 1.5 here and 2 in the long table, "2"
        // remains. Parameters that the caller already set under the same key are overwritten too.
        foreach (var (key, property) in _userPropertySet_Double)
            parameters[key] = property.Value.ToString();
        foreach (var (key, property) in _userPropertySet_Long)
            parameters[key] = property.Value.ToString();
        foreach (var (key, property) in _userPropertySet_String)
            parameters[key] = property.Value ?? "";
    }
}
