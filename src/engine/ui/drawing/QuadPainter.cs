/*
 * Walks a canvas and appends a UIQuad to the list it was given for each visible piece that the
 * graphics paint. For each graphic, Visit sets the tint, transform and clip, then calls
 * Graphic.Paint, which comes back through Use to choose a fill and through Box, Triangle or Glyph
 * to place it. Use must come before Box and Triangle, because they only fill in the corners of the
 * current brush; one Use can serve many of them. CutTo narrows the area for the boxes that follow,
 * until the next graphic.
 */
namespace Quorvane.Engine.UI;

/// <summary>Turns what graphics paint in their own space into tinted, placed and clipped quads.</summary>
internal sealed class QuadPainter(List<UIQuad> quads) : CanvasWalker
{
    private const float Invisible = 0.002f;
    private static readonly Rect Screen = new(Vector2.Zero, Platform.ScreenSize);

    private Matrix4x4 _toWorld;
    private Color _tint;
    private Rect? _screenClip;
    private Rect? _cut;
    private UIQuad _brush;

    public void Paint(Canvas canvas) => Walk(canvas);

    public void Use(Sprite? sprite, float scale, Color color) =>
        Use(
            new UIQuad
            {
                Kind = sprite is null ? UIQuadKind.Solid : UIQuadKind.Sprite,
                Sprite = sprite,
                SpriteScale = scale,
            },
            color
        );

    public void Use(Texture? texture, Color color) =>
        Use(new UIQuad { Kind = texture is null ? UIQuadKind.Solid : UIQuadKind.Texture, Texture = texture }, color);

    /// <summary>Keeps the boxes of the current graphic inside a rect of its own space.</summary>
    public void CutTo(Rect rect) => _cut = _cut?.Intersect(rect) ?? rect;

    public void Box(Rect rect, Rect uv)
    {
        var shown = _cut?.Intersect(rect) ?? rect;
        if (shown.Width <= 0f || shown.Height <= 0f)
            return;
        // The picture is cropped with the box, not squeezed: a rect 100 wide with uv 0..1, cut to
        // 25..75, has 0.01 uv per unit and so shows uv 0.25..0.75. Empty results have returned
        // above, so this does not divide by zero.
        var uvPerUnit = uv.Size / rect.Size;
        var shownUv = new Rect(uv.Min + (shown.Min - rect.Min) * uvPerUnit, shown.Size * uvPerUnit);
        (_brush.UvBottomLeft, _brush.UvTopLeft, _brush.UvTopRight, _brush.UvBottomRight) = Corners(shownUv);
        Emit(Corners(shown));
    }

    /// <summary>A triangle of the picture in <paramref name="rect"/>, with corners given as shares of it.</summary>
    public void Triangle(Rect rect, Vector2 a, Vector2 b, Vector2 c)
    {
        (_brush.UvBottomLeft, _brush.UvTopLeft, _brush.UvTopRight, _brush.UvBottomRight) = (a, b, c, c);
        // The third corner is used twice, which leaves the quad's second triangle without area.
        var last = rect.Min + c * rect.Size;
        Emit((rect.Min + a * rect.Size, rect.Min + b * rect.Size, last, last));
    }

    public void Glyph(Vector2 pen, float size, in StyledGlyph glyph, Color color, float outline)
    {
        // A glyph is kept or dropped whole, by a point near its middle: at size 40 with an advance
        // of 0.5, that is 10 right of the pen and 14 above it.
        if (_cut?.Contains(pen + new Vector2(glyph.Advance, 0.7f) * size / 2) == false)
            return;
        Use(
            new UIQuad
            {
                Kind = UIQuadKind.Glyph,
                CodePoint = glyph.CodePoint,
                FontSize = size,
                Bold = glyph.Bold,
                Outline = outline,
            },
            color
        );
        Emit(Corners(new Rect(pen.X, pen.Y, size, size)));
    }

    protected override void Visit(Graphic graphic, in Inherited inherited)
    {
        _tint = inherited.Tint.WithAlpha(inherited.Tint.A * inherited.Group.Alpha);
        if (_tint.A * graphic.Alpha < Invisible || inherited.Clip is { Width: <= 0f } or { Height: <= 0f })
            return;
        _toWorld = graphic.Transform.LocalToWorld;
        // A screen canvas passes its clip on with each quad. A world canvas has its clip taken
        // back into the graphic's own space, where Box and Glyph apply it.
        _screenClip = IsWorld ? null : inherited.Clip;
        _cut = null;
        if (IsWorld && inherited.Clip is { } clip && Matrix4x4.Invert(_toWorld * ToClipSpace, out var toLocal))
            _cut = Enclose(clip, toLocal);
        graphic.Paint(this);
    }

    private static (Vector2, Vector2, Vector2, Vector2) Corners(Rect rect) =>
        (rect.Min, new Vector2(rect.XMin, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.YMin));

    private void Use(in UIQuad brush, Color color)
    {
        _brush = brush;
        _brush.Color = color * _tint;
        _brush.Clip = _screenClip;
    }

    private void Emit((Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight) corners)
    {
        _brush.BottomLeft = ToWorld(corners.BottomLeft);
        _brush.TopLeft = ToWorld(corners.TopLeft);
        _brush.TopRight = ToWorld(corners.TopRight);
        _brush.BottomRight = ToWorld(corners.BottomRight);
        // World quads are not in screen units, so they cannot be tested against the screen and are
        // kept.
        if (IsWorld || IsInView(_brush))
            quads.Add(_brush);
    }

    private Vector3 ToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0f), _toWorld);

    private static bool IsInView(in UIQuad quad)
    {
        // Takes the extremes of all four corners, since a turned quad can have any of them
        // outermost.
        var min = Vector3.Min(Vector3.Min(quad.BottomLeft, quad.TopLeft), Vector3.Min(quad.TopRight, quad.BottomRight));
        var max = Vector3.Max(Vector3.Max(quad.BottomLeft, quad.TopLeft), Vector3.Max(quad.TopRight, quad.BottomRight));
        // Descenders and outlines reach out of a glyph's em square.
        var reach = quad.Kind == UIQuadKind.Glyph ? (max - min) / 2 : Vector3.Zero;
        return Rect.FromCorners((min - reach).XY(), (max + reach).XY()).Overlaps(quad.Clip ?? Screen);
    }
}
