namespace Quorvane.Engine.UI;

/// <summary>A run of glyphs on one line; the width is in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A parsed text and the lines that it breaks into at a width. All measures are in ems.</summary>
internal sealed class TextBlock
{
    private const string NeverFirst = ".,!?:;)]%。，、！？：；）】》」』…";
    private const string NeverLast = "([（【《「『";

    // A label fitted to its own preferred width must not wrap on a rounding error.
    private const float Slack = 0.001f;

    private float _brokenAt = float.NaN;

    public List<StyledGlyph> Characters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * Glyphs.LineHeight;
    public float UnwrappedWidth { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(string text, bool bold)
    {
        RichText.Parse(text, bold, Characters);
        _brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        UnwrappedWidth = Width;
    }

    public void Break(float maxWidth)
    {
        if (maxWidth == _brokenAt)
            return;
        _brokenAt = maxWidth;
        Lines.Clear();
        Width = 0f;
        SplitsWord = false;
        for (int start = 0; start < Characters.Count; )
            start = TakeLine(start, maxWidth + Slack);
    }

    private int TakeLine(int start, float maxWidth)
    {
        float width = 0f;
        int lastBreak = -1;
        for (int i = start; i < Characters.Count; i++)
        {
            int codePoint = Characters[i].CodePoint;
            if (codePoint == '\n')
            {
                AddLine(start, i);
                return i + 1;
            }
            if (i > start && CanBreak(Characters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            width += Characters[i].Advance;
            if (width <= maxWidth || codePoint == ' ' || i == start)
                continue;
            SplitsWord |= lastBreak < 0;
            int next = lastBreak < 0 ? i : lastBreak;
            int end = next;
            while (end > start && Characters[end - 1].CodePoint == ' ')
                end--;
            AddLine(start, end);
            return next;
        }
        AddLine(start, Characters.Count);
        return Characters.Count;
    }

    private void AddLine(int start, int end)
    {
        float width = 0f;
        for (int i = start; i < end; i++)
            width += Characters[i].Advance;
        Lines.Add(new TextLine(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private static bool CanBreak(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return before == ' ' || Glyphs.IsWide(before) || Glyphs.IsWide(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
