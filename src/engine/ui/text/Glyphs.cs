namespace Quorvane.Engine.UI;

/// <summary>The font measures in use: the host's own, or an approximation when nothing is drawn.</summary>
public static class Glyphs
{
    // Fixed rather than taken from the font, so that lines sit in the same place on every machine.
    public const float LineHeight = 1.2f;
    public const float Ascent = 0.96f;

    public static IGlyphMetrics Metrics { get; set; } = new ApproximateMetrics();

    /// <summary>Whether a character is a full em wide and may start or end a line without a space, as Chinese does.</summary>
    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0xD7A3) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or >= 0x1F300;

    private sealed class ApproximateMetrics : IGlyphMetrics
    {
        public float Advance(int codePoint, bool bold)
        {
            if (IsWide(codePoint))
                return 1f;
            float advance = codePoint switch
            {
                ' ' or '.' or ',' or ':' or ';' or '!' or '\'' or 'i' or 'j' or 'l' or 'I' => 0.28f,
                'f' or 'r' or 't' or '-' or '/' or '(' or ')' => 0.36f,
                'm' or 'w' or 'M' or 'W' or '%' => 0.86f,
                >= 'A' and <= 'Z' => 0.68f,
                _ => 0.56f,
            };
            return bold ? advance * 1.07f : advance;
        }
    }
}
