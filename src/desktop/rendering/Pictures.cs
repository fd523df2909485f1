using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Quorvane.Engine.Texture;

namespace Tarnholt.Desktop;

/// <summary>The device's copy of every picture: sprites and glyphs in the atlas at the size shown, the rest whole.</summary>
internal sealed class Pictures
{
    private readonly GL _gl;
    private readonly SystemFonts _fonts;
    private readonly SvgPainter _svg;
    private readonly Atlas _atlas;
    private readonly Dictionary<(SvgTexture, int Step), Region> _sprites = [];
    private readonly Dictionary<(int CodePoint, int Step, bool Bold, int Outline), (Region, Rect)> _glyphs = [];
    private readonly Dictionary<Texture, (uint Handle, int Version)> _textures = [];
    private int _mostAtlasRows = Atlas.PageHeight * 5 / 6;
    private bool _isAtlasFresh;

    public Pictures(GL gl, SystemFonts fonts, SvgPainter svg)
    {
        (_gl, _fonts, _svg) = (gl, fonts, svg);
        _atlas = new Atlas(gl);
        AddShapes();
    }

    public Region Solid { get; private set; }

    /// <summary>A round spot that fades all the way from its middle.</summary>
    public Region Spot { get; private set; }

    /// <summary>A round patch that fades only near its rim.</summary>
    public Region Patch { get; private set; }

    /// <summary>The buffers of the render textures that have been drawn into.</summary>
    public Dictionary<RenderTexture, FrameBuffer> Targets { get; } = [];

    /// <summary>Snapshots that were asked for before they had been drawn.</summary>
    public HashSet<Snapshot> WantedSnapshots { get; } = [];

    /// <summary>The render textures that have been shown since the last frame in the window began.</summary>
    public HashSet<RenderTexture> Shown { get; } = [];

    /// <summary>Between frames: frees destroyed targets, and starts afresh when old sizes have filled the atlas.</summary>
    public void Tidy()
    {
        foreach (var (texture, buffer) in Targets)
        {
            if (texture.IsDestroyed && Targets.Remove(texture))
            {
                Shown.Remove(texture);
                buffer.Dispose();
            }
        }
        // What a single frame needs must fit with room to spare, or a large window would refill it every frame.
        if (_isAtlasFresh)
            _mostAtlasRows = Math.Max(_mostAtlasRows, _atlas.RowsInUse * 2);
        _isAtlasFresh = _atlas.RowsInUse > _mostAtlasRows;
        if (!_isAtlasFresh)
            return;
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        AddShapes();
    }

    /// <summary>A sprite's picture, sharp when its longer side covers the given pixels.</summary>
    public Region Of(Sprite sprite, float pixels)
    {
        if (sprite.Texture is not SvgTexture drawing)
            return Region.Whole(Whole(sprite.Texture));
        var step = StepFor(MathF.Min(pixels, Atlas.PageWidth));
        if (_sprites.TryGetValue((drawing, step), out var region))
            return region;
        using var bitmap = Rasterise(drawing, MathF.Min(SizeOf(step), Atlas.PageWidth));
        return _sprites[(drawing, step)] = _atlas.Add(bitmap);
    }

    /// <summary>A glyph and where it lies in its em square. The region has no texture when there is no ink.</summary>
    public (Region Region, Rect Ink) Glyph(int codePoint, float pixelsPerEm, bool bold, float outline)
    {
        const float OutlineSteps = 200;
        var key = (
            codePoint,
            Step: StepFor(MathF.Min(pixelsPerEm, 256)),
            bold,
            Outline: (int)MathF.Ceiling(MathF.Min(outline, 1) * OutlineSteps)
        );
        if (_glyphs.TryGetValue(key, out var glyph))
            return glyph;
        using var bitmap = _fonts.Draw(codePoint, SizeOf(key.Step), bold, key.Outline / OutlineSteps, out var ink);
        return _glyphs[key] = (bitmap is null ? default : _atlas.Add(bitmap), ink);
    }

    /// <summary>A texture on its own, for repeating or for a mesh; 0 while there is nothing in it to show.</summary>
    public uint Whole(Texture texture)
    {
        if (texture is RenderTexture target)
        {
            Shown.Add(target);
            if (Targets.TryGetValue(target, out var buffer))
                return buffer.Texture;
            if (target is Snapshot snapshot)
                WantedSnapshots.Add(snapshot);
            return 0;
        }

        var version = (texture as PixelTexture)?.Version ?? 0;
        if (_textures.TryGetValue(texture, out var known) && known.Version == version)
            return known.Handle;
        _gl.DeleteTexture(known.Handle);
        var handle = texture is SvgTexture drawing ? Upload(drawing) : Upload((PixelTexture)texture);
        _gl.SetWrap(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        _gl.AddMipmaps(handle);
        _textures[texture] = (handle, version);
        return handle;
    }

    // Sizes come in half octaves, so that an animated scale needs few of them. Small pictures get half as many pixels
    // again as they cover, which keeps them crisp between two pixels.
    private static int StepFor(float pixels) =>
        (int)MathF.Ceiling(2 * MathF.Log2(Scalar.Clamp(pixels + MathF.Min(pixels * 0.45f, 16), 16, Atlas.PageWidth)));

    private static float SizeOf(int step) => MathF.Pow(2, step / 2f);

    private SKBitmap Rasterise(SvgTexture drawing, float longerSide)
    {
        var scale = longerSide / Math.Max(drawing.Width, drawing.Height);
        return _svg.Draw(
            drawing,
            Math.Max(2, (int)(drawing.Width * scale)),
            Math.Max(2, (int)(drawing.Height * scale))
        );
    }

    private uint Upload(SvgTexture drawing)
    {
        using var bitmap = _svg.Draw(drawing, drawing.Width, drawing.Height);
        var bottomFirst = bitmap.Bytes.Chunk(bitmap.RowBytes).Reverse().SelectMany(row => row).ToArray();
        return _gl.CreatePicture(bitmap.Width, bitmap.Height, bottomFirst);
    }

    private uint Upload(PixelTexture picture)
    {
        var pixels = Array.ConvertAll(picture.Pixels, pixel => pixel.Shade(pixel.A).Packed);
        return _gl.CreatePicture(picture.Width, picture.Height, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private void AddShapes()
    {
        Solid = AddRound(4, _ => 1);
        Spot = AddRound(64, radius => Scalar.Smooth(1 - radius));
        Patch = AddRound(64, radius => Scalar.Smooth((1 - radius) / 0.55f));
    }

    private Region AddRound(int size, Func<float, float> alphaAtRadius)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < size * size; i++)
        {
            var radius = (new Vector2(i % size, i / size) * 2 / (size - 1) - Vector2.One).Length();
            bytes.Slice(i * 4, 4).Fill((byte)(alphaAtRadius(MathF.Min(radius, 1)) * 255));
        }
        return _atlas.Add(bitmap);
    }
}
