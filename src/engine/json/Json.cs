using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>Reads JSON text into a tree of <see cref="JsonNode"/>. Quotes are optional and stray commas are ignored.</summary>
public static class Json
{
    /// <summary>The first object or array in the text, or null when it holds neither.</summary>
    /// <exception cref="JsonFormatException">Brackets or quotation marks do not balance.</exception>
    public static JsonNode? Parse(string? text) => new JsonReader(text ?? "").ReadDocument();

    /// <summary>Like <see cref="Parse"/>, but damaged text counts as holding nothing.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out JsonNode? node)
    {
        try
        {
            node = Parse(text);
        }
        catch (JsonFormatException)
        {
            node = null;
        }
        return node is not null;
    }
}
