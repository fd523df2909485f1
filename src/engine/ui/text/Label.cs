namespace Quorvane.Engine.UI;

/// <summary>Text in a rect, with colour and bold tags. Text that neither wraps nor shrinks may overflow.</summary>
public class Label : Graphic, IPreferredSize
{
    private readonly TextBlock _block = new();
    private (string Text, bool Bold, IGlyphMetrics Metrics)? _parsed;
    private (Vector2 Room, float Max, float Min, bool Wrap)? _fittedTo;
    private float _fittedSize;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 36f;
    public bool Bold { get; set; }
    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;
    public bool Wrap { get; set; }

    /// <summary>Draws the text smaller, down to <see cref="MinFontSize"/>, when it would not fit the rect.</summary>
    public bool ShrinkToFit { get; set; }
    public float MinFontSize { get; set; } = 16f;

    /// <summary>In the same units as the font size, and shrinking with it.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Font? Font { get; set; }
    public TextMaterial? SharedMaterial { get; set; }

    public float PreferredWidth => Parsed().UnwrappedWidth * FontSize;

    public float PreferredHeight => BrokenFor(FontSize).Height * FontSize;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            Parsed();
            if (!ShrinkToFit)
                return FontSize;
            var wanted = (RectTransform.Rect.Size, FontSize, MinFontSize, Wrap);
            if (_fittedTo != wanted)
            {
                _fittedTo = wanted;
                _fittedSize = FontSize;
                while (_fittedSize > MinFontSize && !Fits(_fittedSize))
                    _fittedSize = MathF.Max(MinFontSize, _fittedSize * 0.96f);
            }
            return _fittedSize;
        }
    }

    /// <summary>Whether the text, as drawn, reaches out of its rect or has a word cut in two.</summary>
    public bool Overflows => !Fits(DrawnFontSize);

    internal override void Paint(QuadPainter painter)
    {
        if (Text.Length == 0 || FontSize <= 0f)
            return;
        float size = DrawnFontSize;
        var block = BrokenFor(size);
        // Every outline goes under every letter, or it would eat into the letter before it.
        float outline = (SharedMaterial?.OutlineWidth ?? OutlineWidth) / FontSize;
        if (outline > 0f)
            PaintLines(painter, block, size, outline);
        PaintLines(painter, block, size, outline: 0f);
    }

    private void PaintLines(QuadPainter painter, TextBlock block, float size, float outline)
    {
        var rect = RectTransform.Rect;
        float top = rect.Max.Y - (rect.Height - block.Height * size) * Alignment.Share(Axis.Vertical);
        var pen = new Vector2(0f, top - Glyphs.Ascent * size);
        foreach (var line in block.Lines)
        {
            pen.X = rect.Min.X + (rect.Width - line.Width * size) * Alignment.Share(Axis.Horizontal);
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = block.Characters[i];
                Color? own = outline > 0f ? SharedMaterial?.OutlineColor ?? OutlineColor : glyph.Color;
                if (glyph.CodePoint != ' ')
                    painter.Glyph(pen, size, glyph, own is { } c ? c with { A = c.A * Color.A } : Color, outline);
                pen.X += glyph.Advance * size;
            }
            pen.Y -= Glyphs.LineHeight * size;
        }
    }

    private bool Fits(float size)
    {
        var block = BrokenFor(size);
        var room = RectTransform.Rect.Size + new Vector2(0.5f);
        // The gap that separates lines may stick out above the first and below the last.
        float height = block.Height - (Glyphs.LineHeight - 1f);
        return !block.SplitsWord && block.Width * size <= room.X && height * size <= room.Y;
    }

    private TextBlock BrokenFor(float size)
    {
        Parsed().Break(Wrap ? RectTransform.Rect.Width / size : float.PositiveInfinity);
        return _block;
    }

    private TextBlock Parsed()
    {
        var wanted = (Text, Bold: Bold || Font is { Bold: true }, Glyphs.Metrics);
        if (_parsed != wanted)
        {
            _parsed = wanted;
            _fittedTo = null;
            _block.SetText(Text, wanted.Bold);
        }
        return _block;
    }
}
