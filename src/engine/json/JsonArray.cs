/*
 * Keeps JSON values in the order they were added, and writes itself by passing one builder on to
 * each element in turn.
 */
using System.Text;

namespace Quorvane.Engine;

/// <summary>A list of JSON values.</summary>
public sealed class JsonArray : JsonNode, IEnumerable<JsonNode>
{
    private readonly List<JsonNode> _elements = [];

    public override int Count => _elements.Count;

    public override JsonNode this[int index] => index >= 0 && index < Count ? _elements[index] : Missing;

    public void Add(JsonNode element) => _elements.Add(element);

    public IEnumerator<JsonNode> GetEnumerator() => _elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Write(StringBuilder output)
    {
        output.Append("[ ");
        // The separator goes out before the element writes itself, so the first has none: a and b
        // give [ "a", "b" ].
        for (var i = 0; i < _elements.Count; i++)
            _elements[i].Write(i > 0 ? output.Append(", ") : output);
        output.Append(" ]");
    }
}
