using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// A value in a JSON tree. Reading never fails: what is absent is a placeholder that equals null and reads as no text,
/// zero, false or an empty collection, so a record saved before a field existed still loads.
/// </summary>
public abstract class JsonNode
{
    private protected static readonly JsonNode Missing = new Placeholder();

    private protected JsonNode() { }

    /// <summary>False for the placeholder of an absent member or element.</summary>
    public bool Exists => this is not Placeholder;

    /// <summary>A scalar's text; null for anything else.</summary>
    public virtual string? Text => null;

    public virtual int Count => 0;

    public int AsInt => int.TryParse(Text, NumberStyles.Integer, Culture, out var value) ? value : 0;

    public long AsLong => long.TryParse(Text, NumberStyles.Integer, Culture, out var value) ? value : 0;

    public float AsFloat => float.TryParse(Text, NumberStyles.Float, Culture, out var value) ? value : 0;

    /// <summary>"true" and "false" in any case; any other text, "0" included, is true unless it is empty.</summary>
    public bool AsBool => bool.TryParse(Text, out var value) ? value : !string.IsNullOrEmpty(Text);

    public JsonObject AsObject => this as JsonObject ?? [];

    public JsonArray AsArray => this as JsonArray ?? [];

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public virtual JsonNode this[string key]
    {
        get => Missing;
        set => throw new InvalidOperationException("Only an object has members.");
    }

    public virtual JsonNode this[int index] => Missing;

    public static implicit operator JsonNode(string? text) => new JsonScalar(text ?? "");

    public static implicit operator JsonNode(bool flag) => new JsonScalar(flag ? "true" : "false");

    public static implicit operator JsonNode(int number) => new JsonScalar(number.ToString(Culture));

    public static implicit operator JsonNode(long number) => new JsonScalar(number.ToString(Culture));

    public static implicit operator JsonNode(float number) => new JsonScalar(number.ToString(Culture));

    public static implicit operator JsonNode(double number) => new JsonScalar(number.ToString(Culture));

    public static bool operator ==(JsonNode? a, JsonNode? b) => ReferenceEquals(a ?? Missing, b ?? Missing);

    public static bool operator !=(JsonNode? a, JsonNode? b) => !(a == b);

    public override bool Equals(object? other) => ReferenceEquals(this, other ?? Missing);

    public override int GetHashCode() => base.GetHashCode();

    /// <summary>The node as JSON text, with every scalar quoted.</summary>
    public override string ToString()
    {
        var output = new StringBuilder();
        Write(output);
        return output.ToString();
    }

    internal abstract void Write(StringBuilder output);

    private sealed class Placeholder : JsonNode
    {
        internal override void Write(StringBuilder output) => JsonScalar.WriteQuoted(output, "");
    }
}
