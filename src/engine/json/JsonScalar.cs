using System.Text;

namespace Quorvane.Engine;

/// <summary>A number, flag or string, kept as its text whether or not it was quoted.</summary>
public sealed class JsonScalar(string text) : JsonNode
{
    public override string Text => text;

    internal override void Write(StringBuilder output) => WriteQuoted(output, text);

    internal static void WriteQuoted(StringBuilder output, string text)
    {
        output.Append('"');
        foreach (var character in text)
        {
            var escape = "\"\\\b\f\n\r\t".IndexOf(character);
            if (escape < 0)
                output.Append(character);
            else
                output.Append('\\').Append("\"\\bfnrt"[escape]);
        }
        output.Append('"');
    }
}
