namespace Quorvane.Engine.UI;

/// <summary>Shows a region of a texture, such as a repeating pattern or what a camera has rendered.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Paint(QuadPainter painter)
    {
        painter.Use(Texture, Color);
        painter.Box(RectTransform.Rect, UvRect);
    }
}
