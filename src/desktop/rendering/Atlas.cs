using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnholt.Desktop;

/// <summary>Part of a GL texture: the coordinates of its bottom left corner and the step to its top right.</summary>
internal readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Span)
{
    public Vector2 At(Vector2 uv) => Origin + uv * Span;

    public static Region Whole(uint texture) => new(texture, Vector2.Zero, Vector2.One);
}

/// <summary>Large textures that glyphs and sprites are packed into, shelf by shelf, so that they draw in few calls.</summary>
internal sealed class Atlas(GL gl)
{
    public const int PageWidth = 2048;

    // All that an ordinary window shows fits on one page, for each change of page costs a draw call. The busiest screen
    // of a 540 x 960 window needs some 1,600 rows; a page of 32 MB leaves room for twice that.
    public const int PageHeight = 4096;

    private static readonly Vector2 PageSize = new(PageWidth, PageHeight);

    private readonly List<uint> _pages = [];
    private readonly List<(int Page, int Y, int Height, int Used)> _shelves = [];
    private int _page = -1;
    private int _top = PageHeight;

    public int RowsInUse => _page * PageHeight + _top;

    /// <summary>Copies a premultiplied RGBA bitmap in.</summary>
    public unsafe Region Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var index = FindShelf(width, height);
        var (page, y, shelfHeight, x) = _shelves[index];
        _shelves[index] = (page, y, shelfHeight, x + width);
        gl.BindTexture(TextureTarget.Texture2D, _pages[page]);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        // From texel centre to texel centre, so that neighbours never bleed in; bitmaps are stored top row first.
        return new Region(
            _pages[page],
            new Vector2(x + 0.5f, y + height - 0.5f) / PageSize,
            new Vector2(width - 1, 1 - height) / PageSize
        );
    }

    /// <summary>Gives all space up for reuse.</summary>
    public void Clear()
    {
        _shelves.Clear();
        _page = -1;
        _top = PageHeight;
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= PageWidth)
                return i;
        }

        var shelfHeight = (height + 7) / 8 * 8;
        if (_top + shelfHeight > PageHeight)
        {
            _top = 0;
            if (++_page == _pages.Count)
                _pages.Add(gl.CreatePicture(PageWidth, PageHeight));
        }
        _shelves.Add((_page, _top, shelfHeight, 0));
        _top += shelfHeight;
        return _shelves.Count - 1;
    }
}
