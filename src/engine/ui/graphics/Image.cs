/*
 * Draws a sprite or a plain colour as one box, as nine slices, or as wedges around the centre.
 * Paint works out the rect first, then narrows the painter for a straight fill, so that the fill
 * crops the picture instead of squeezing it and works with slices too. Border decides whether the
 * sprite is sliced, and is zero for simple and radial images. The preferred size goes by the same
 * Border.
 */
namespace Quorvane.Engine.UI;

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public class Image : Graphic, IPreferredSize
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    // The rim of a square around its centre, clockwise from the middle of the left edge.
    private static readonly Vector2[] Rim =
    [
        new(0f, 0.5f),
        new(0f, 1f),
        new(0.5f, 1f),
        new(1f, 1f),
        new(1f, 0.5f),
        new(1f, 0f),
        new(0.5f, 0f),
        new(0f, 0f),
    ];

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }

    /// <summary>Keeps an unsliced sprite's proportions, placing it inside the rect by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get;
        set => field = Fraction.Of(value);
    } = 1f;

    public float PreferredWidth => PreferredSize.X;
    public float PreferredHeight => PreferredSize.Y;

    private bool IsRadial => Type == ImageType.Filled && FillMethod == FillMethod.Radial;

    private Vector4 Border => Type == ImageType.Simple || IsRadial || Sprite is null ? Vector4.Zero : Sprite.Border;

    /// <summary>
    /// With a border, only the two borders of each axis count, the least room in which they need
    /// not shrink.
    /// </summary>
    private Vector2 PreferredSize =>
        Border == Vector4.Zero ? Sprite?.Size ?? Vector2.Zero : new Vector2(Border.X + Border.Z, Border.Y + Border.W);

    /// <summary>Gives the rect the sprite's own size; without a sprite it does nothing.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    internal override void Paint(QuadPainter painter)
    {
        var rect = DrawnRect();
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        if (Type == ImageType.Filled && !IsRadial)
            painter.CutTo(FilledPart(rect));

        // The button's override is what gets drawn, while Border and DrawnRect still go by the
        // image's own Sprite.
        var sprite = Get<Button>()?.SpriteOverride ?? Sprite;
        if (sprite is not null && Border != Vector4.Zero)
        {
            PaintSlices(painter, sprite, rect);
            return;
        }
        var scale = rect.Size / (sprite?.Size ?? rect.Size);
        painter.Use(sprite, MathF.Max(scale.X, scale.Y), Color);
        if (IsRadial && FillAmount < 1f)
            PaintWedges(painter, rect);
        else
            painter.Box(rect, Whole);
    }

    private Rect DrawnRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null || Border != Vector4.Zero)
            return rect;
        // A 100 by 50 sprite in a 200 by 200 rect scales by min(2, 4) = 2 to 200 by 100; a pivot
        // of 0.5 then puts half of the spare 100 below it.
        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(rect.Min + (rect.Size - size) * RectTransform.Pivot, size);
    }

    private Rect FilledPart(Rect rect)
    {
        var size =
            rect.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1f) : new(1f, FillAmount));
        // In a rect from 0 to 200, a horizontal fill of 0.25 from the right covers 150..200.
        bool fromFarEdge = FillOrigin == (FillMethod == FillMethod.Horizontal ? FillOrigin.Right : FillOrigin.Top);
        return new Rect(fromFarEdge ? rect.Max - size : rect.Min, size);
    }

    private void PaintSlices(QuadPainter painter, Sprite sprite, Rect rect)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        // In a rect too small for it, the border shrinks evenly so that round corners stay round.
        var fit = rect.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        // Borders of 20 and 20 in a rect 30 wide give 30 / 40 = 0.75, so each is drawn 15 wide and
        // Box drops the empty middle column. An axis without a border was divided by a tiny
        // number, so its huge result does not limit the scale.
        float scale = MathF.Min(1f, MathF.Min(fit.X, fit.Y));
        painter.Use(sprite, scale, Color);

        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            painter.Box(Cell(at, x, y), Cell(uv, x, y));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.FromCorners(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    private void PaintWedges(QuadPainter painter, Rect rect)
    {
        int step = FillClockwise ? 1 : Rim.Length - 1;
        // Even places in Rim are the middles of edges, in the order of FillOrigin, so Top starts
        // at 2.
        int corner = (int)FillOrigin * 2;
        for (float left = FillAmount * Rim.Length; left > 0f; left--)
        {
            var from = Rim[corner];
            bool startsMidEdge = corner % 2 == 0;
            corner = (corner + step) % Rim.Length;
            var to = Rim[corner];
            if (left < 1f)
            {
                // The last wedge is cut by angle, not by length. A FillAmount of 0.3 makes 2.4
                // wedges: two whole ones, then 0.4 of 45 degrees from a mid-edge, whose tangent of
                // about 0.32 is the share of the half edge to cover. From a corner, the angle is
                // measured back from the next mid-edge.
                float along = MathF.Tan((startsMidEdge ? left : 1f - left) * MathF.PI / 4f);
                to = Vector2.Lerp(from, to, startsMidEdge ? along : 1f - along);
            }
            painter.Triangle(rect, new Vector2(0.5f), from, to);
        }
    }
}
