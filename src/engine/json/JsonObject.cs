/*
 * Keeps JSON members by name in an ordered dictionary, so that writing the tree gives them back in
 * a stable order.
 */
using System.Text;

namespace Quorvane.Engine;

/// <summary>Named members in the order in which they were first added.</summary>
public sealed class JsonObject : JsonNode, IEnumerable<KeyValuePair<string, JsonNode>>
{
    private readonly OrderedDictionary<string, JsonNode> _members = [];

    public override int Count => _members.Count;

    public override JsonNode this[string key]
    {
        // An absent key gives the placeholder, whose own indexers give it again, so a chain such
        // as node["a"]["b"] needs no check between steps.
        get => _members.GetValueOrDefault(key, Missing);
        // A new key goes to the end; a known key keeps its place and only its value changes.
        set => _members[key] = value;
    }

    /// <summary>Adds the member, or replaces its value in place.</summary>
    public void Add(string key, JsonNode value) => _members[key] = value;

    public bool Remove(string key) => _members.Remove(key);

    public bool ContainsKey(string key) => _members.ContainsKey(key);

    public IEnumerator<KeyValuePair<string, JsonNode>> GetEnumerator() => _members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Write(StringBuilder output)
    {
        output.Append('{');
        // Stays empty until one member is written, so no comma leads.
        var separator = "";
        foreach (var (key, value) in _members)
        {
            JsonScalar.WriteQuoted(output.Append(separator), key);
            value.Write(output.Append(':'));
            separator = ", ";
        }
        output.Append('}');
    }
}
