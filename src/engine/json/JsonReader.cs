/*
 * Parses lenient JSON by recursive descent, with one cursor that the read methods share.
 * ReadDocument starts each top-level value, ReadValue picks a method by the first character, and
 * objects and arrays call back into it for their contents. Each of these leaves the cursor just
 * past what it read. Reading a character beyond the end throws, which is how an unclosed bracket
 * or quotation mark is found.
 */
using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>One pass over one JSON text.</summary>
internal sealed class JsonReader(string text)
{
    // A damaged save must give an error, never overflow the stack.
    private const int MaxDepth = 128;

    private int _position;

    private char Current => _position < text.Length ? text[_position] : throw Error("the text ends early");

    public JsonNode? ReadDocument()
    {
        JsonNode? root = null;
        // Goes on after the root is found, so that damage further along still throws; loose
        // scalars are read and dropped.
        while (SkipSeparators())
        {
            var value = ReadValue(0);
            if (value is not JsonScalar)
                root ??= value;
        }
        return root;
    }

    private JsonNode ReadValue(int depth)
    {
        // Depth counts the brackets around a value, so one inside 129 of them is refused.
        if (depth > MaxDepth)
            throw Error("too deeply nested");
        return Current switch
        {
            '{' => ReadObject(depth + 1),
            '[' => ReadArray(depth + 1),
            _ => new JsonScalar(ReadText()),
        };
    }

    private JsonObject ReadObject(int depth)
    {
        var members = new JsonObject();
        _position++;
        while (!Closes('}'))
        {
            var key = ReadText();
            while (Current == ':' || char.IsWhiteSpace(Current))
                _position++;
            // A member without a value gets empty text: {a:,b:1} gives a as "" and b as "1".
            members[key] = Current is ',' or '}' ? "" : ReadValue(depth);
        }
        return members;
    }

    private JsonArray ReadArray(int depth)
    {
        var elements = new JsonArray();
        _position++;
        while (!Closes(']'))
            elements.Add(ReadValue(depth));
        return elements;
    }

    private string ReadText()
    {
        if (Current == '"')
            return ReadQuoted();

        // Bare text runs to the next structural character and may hold spaces. Callers have
        // skipped separators, so a length of zero means a misplaced bracket.
        var length = text.AsSpan(_position).IndexOfAny("{}[]\",:");
        if (length == 0)
            throw Error($"unexpected '{Current}'");
        var start = _position;
        _position = length < 0 ? text.Length : start + length;
        return text[start.._position].TrimEnd();
    }

    private string ReadQuoted()
    {
        var result = new StringBuilder();
        // ReadEscape stops on the last character of its escape, and the loop's own step then
        // passes it.
        for (_position++; Current != '"'; _position++)
            result.Append(Current == '\\' ? ReadEscape() : Current);
        _position++;
        return result.ToString();
    }

    private char ReadEscape()
    {
        _position++;
        // A character outside the list stands for itself, as in \" or \/.
        if (Current != 'u')
            return "bfnrt".IndexOf(Current) is >= 0 and var index ? "\b\f\n\r\t"[index] : Current;

        // Cut to what is left, so that an escape at the very end gives a format error, not a slice
        // out of range.
        var digits = text.AsSpan(_position + 1, Math.Min(4, text.Length - _position - 1));
        if (!ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
            throw Error("a \\u escape needs four hexadecimal digits");
        _position += digits.Length;
        return (char)code;
    }

    /// <summary>
    /// Consumes the bracket only when it matches; another is left for the caller to read or reject.
    /// </summary>
    private bool Closes(char bracket)
    {
        SkipSeparators();
        if (Current != bracket)
            return false;
        _position++;
        return true;
    }

    /// <summary>Moves to the next value or bracket; false at the end of the text.</summary>
    private bool SkipSeparators()
    {
        while (_position < text.Length && (Current is ',' or ':' || char.IsWhiteSpace(Current)))
            _position++;
        return _position < text.Length;
    }

    private JsonFormatException Error(string problem) => new(problem, _position);
}
