using SkiaSharp;

namespace Tarnholt.Desktop;

/// <summary>Measures and draws characters from the system's fonts, falling back font by font until one has them.</summary>
public sealed class SystemFonts : IGlyphMetrics
{
    // Measured large, so that advances carry no rounding to pixels.
    private const float Em = 256;

    // Each of these has Latin and Simplified Chinese in one style, so a mixed line looks even.
    private static readonly string[] _families =
    [
        "WenQuanYi Micro Hei",
        "Microsoft YaHei",
        "PingFang SC",
        "Noto Sans CJK SC",
    ];

    private readonly List<SKFont> _fonts = [];
    private readonly Dictionary<int, (SKFont Font, ushort Glyph, float Advance)> _characters = [];

    public SystemFonts()
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        var family = _families.FirstOrDefault(installed.Contains);
        AddFont(family is null ? SKTypeface.Default : SKTypeface.FromFamilyName(family));
    }

    public float Advance(int codePoint, bool bold) => Find(codePoint).Advance + Weight(codePoint, bold) * 1.8f;

    /// <summary>Draws a character in white, <paramref name="size"/> pixels to the em and grown by a share of an em.</summary>
    /// <param name="ink">Where the picture lies, in ems from the pen, with y up.</param>
    /// <returns>Null for a character without ink, such as a space.</returns>
    internal SKBitmap? Draw(int codePoint, float size, bool bold, float outline, out Rect ink)
    {
        ink = default;
        var (font, glyph, _) = Find(codePoint);
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
            return null;

        var weight = Weight(codePoint, bold);
        var grow = (weight + outline) * Em;
        var scale = size / Em;
        var bounds = path.Bounds;
        var left = MathF.Floor((bounds.Left - grow) * scale) - 2;
        var top = MathF.Floor((bounds.Top - grow) * scale) - 2;
        var width = MathF.Ceiling((bounds.Right + grow) * scale) + 2 - left;
        var height = MathF.Ceiling((bounds.Bottom + grow) * scale) + 2 - top;

        var bitmap = new SKBitmap((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        canvas.Translate(-left, -top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = grow * 2;
        if (grow > 0)
            canvas.DrawPath(path, paint);

        ink = new Rect(left / size + weight * 0.9f, -(top + height) / size, width / size, height / size);
        return bitmap;
    }

    // Weight is a round stroke around the regular face: it suits the game's look and is the same for every font.
    // Chinese takes less, or its dense characters would close up.
    private static float Weight(int codePoint, bool bold) =>
        Glyphs.IsWide(codePoint) ? (bold ? 0.014f : 0.003f)
        : bold ? 0.028f
        : 0.008f;

    private (SKFont Font, ushort Glyph, float Advance) Find(int codePoint)
    {
        if (!_characters.TryGetValue(codePoint, out var found))
            _characters[codePoint] = found = Measure(codePoint);
        return found;
    }

    private (SKFont Font, ushort Glyph, float Advance) Measure(int codePoint)
    {
        var font = _fonts.Find(f => f.ContainsGlyph(codePoint));
        font ??= SKFontManager.Default.MatchCharacter(codePoint) is { } face ? AddFont(face) : _fonts[0];
        var glyph = font.GetGlyph(codePoint);
        return (font, glyph, font.GetGlyphWidths([glyph])[0] / Em);
    }

    private SKFont AddFont(SKTypeface face)
    {
        _fonts.Add(new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true });
        return _fonts[^1];
    }
}
