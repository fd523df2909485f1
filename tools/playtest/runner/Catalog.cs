using System.Text.Json;

namespace Tarnholt.Playtest;

/// <summary>Finds every class of a kind in this tool, so that a new scenario or sheet is only a new file.</summary>
public static class Catalog
{
    /// <summary>One of each, by name: the scenario FirstZoneScenario is "first-zone".</summary>
    public static SortedDictionary<string, T> Of<T>()
        where T : class
    {
        var found = new SortedDictionary<string, T>(StringComparer.Ordinal);
        foreach (var type in typeof(T).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(T)) && !t.IsAbstract))
        {
            if (Activator.CreateInstance(type) is T instance)
                found.Add(NameOf<T>(type.Name), instance);
        }
        return found;
    }

    public static string NameOf<T>(string className) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(className.Replace(typeof(T).Name, ""));
}
