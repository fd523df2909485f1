/*
 * Draws SVG pictures into new bitmaps of the size asked for; the parsed drawing is kept per
 * texture, while the bitmap is the caller's to dispose.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarnholt.Desktop;

/// <summary>Rasterises SVG drawings, reading each only once.</summary>
internal sealed class SvgPainter
{
    private readonly Dictionary<SvgTexture, SKSvg> _drawings = [];

    // The library's first drawing takes 0.3 s, which passes here while the window opens.
    private readonly Task _warmUp = Task.Run(() =>
    {
        using var drawing = new SKSvg();
        drawing.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><path d="M0 0h1v1z" stroke="#000"/></svg>"""
        );
    });

    public SKBitmap Draw(SvgTexture texture, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Without a picture the bitmap stays transparent.
        if (Read(texture).Picture is { } picture)
        {
            // Each axis scales by itself: a 20 by 10 picture drawn at 40 by 40 grows 2 and 4
            // times.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return bitmap;
    }

    private SKSvg Read(SvgTexture texture)
    {
        if (_drawings.TryGetValue(texture, out var drawing))
            return drawing;
        _warmUp.Wait();
        // Stored before parsing, so a drawing that fails is not parsed again.
        _drawings[texture] = drawing = new SKSvg();
        Guard.Run(static (svg, source) => svg.FromSvg(source), drawing, texture.Svg);
        return drawing;
    }
}
