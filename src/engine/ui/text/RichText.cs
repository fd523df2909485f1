/*
 * Turns the text of a label into the styled glyphs that TextBlock breaks into lines. Parse eats
 * the text from the front: ApplyTag takes a tag it knows, and otherwise one character is decoded
 * and given the style in force. Open colours sit in a static stack shared by all calls, so two
 * parses must not run at once.
 */
using System.Text;

namespace Quorvane.Engine.UI;

/// <summary>One character of a label with its style; the advance is in ems.</summary>
internal readonly record struct StyledGlyph(int CodePoint, float Advance, bool Bold, Color? Color);

/// <summary>Reads the colour and bold tags of a text. Anything else in angle brackets is shown as it is.</summary>
internal static class RichText
{
    private static readonly Stack<Color> _colors = new();

    public static void Parse(ReadOnlySpan<char> text, bool bold, List<StyledGlyph> glyphs)
    {
        glyphs.Clear();
        _colors.Clear();
        // Counted rather than flagged, so that an inner closing tag does not end an outer bold.
        int boldDepth = 0;
        while (!text.IsEmpty)
        {
            // When the tag is unknown only the '<' is consumed, so in "<<b>" the first bracket is
            // shown and the tag after it still works.
            int close = text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 0 && ApplyTag(text[1..close], ref boldDepth))
            {
                text = text[(close + 1)..];
                continue;
            }
            // A lone surrogate decodes to the replacement character and still consumes input, so
            // the loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            int codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            bool isBold = bold || boldDepth > 0;
            // A line feed stays in the list with no width, because TextBlock ends a line where it
            // finds one.
            float advance = codePoint == '\n' ? 0f : Glyphs.Metrics.Advance(codePoint, isBold);
            // A null colour leaves the choice to the label when it paints.
            glyphs.Add(new StyledGlyph(codePoint, advance, isBold, _colors.Count > 0 ? _colors.Peek() : (Color?)null));
        }
    }

    /// <summary>
    /// Returns false with the style untouched, which makes Parse show the text. A closing tag with
    /// nothing open still counts as a tag and vanishes.
    /// </summary>
    private static bool ApplyTag(ReadOnlySpan<char> tag, ref int boldDepth)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..].Trim('"'), out var color))
            _colors.Push(color);
        else
            return false;
        return true;
    }
}
