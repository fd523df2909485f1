namespace Quorvane.Engine.UI;

/// <summary>What a <see cref="UIQuad"/> is filled with.</summary>
public enum UIQuadKind
{
    Solid,
    Sprite,

    /// <summary>A texture or render texture; coordinates outside 0..1 repeat.</summary>
    Texture,

    /// <summary>
    /// One character. The corners span its em square, not its ink: <c>BottomLeft</c> is the pen on the baseline,
    /// <c>BottomRight</c> lies one em along the baseline and <c>TopLeft</c> one em above it.
    /// </summary>
    Glyph,
}

/// <summary>
/// One piece of interface for the host to draw, as the triangles (BottomLeft, TopLeft, TopRight) and
/// (BottomLeft, TopRight, BottomRight), alpha-blended and seen from both sides. Corners are in screen units
/// (origin bottom left) on a screen canvas and in world space on a world canvas.
/// </summary>
public struct UIQuad
{
    public UIQuadKind Kind;
    public Vector3 BottomLeft;
    public Vector3 TopLeft;
    public Vector3 TopRight;
    public Vector3 BottomRight;

    /// <summary>0..1 across the sprite or texture, origin bottom left.</summary>
    public Vector2 UvBottomLeft;
    public Vector2 UvTopLeft;
    public Vector2 UvTopRight;
    public Vector2 UvBottomRight;

    /// <summary>The tint, not premultiplied, with the alpha of the canvas groups applied.</summary>
    public Color Color;

    /// <summary>The visible part of the screen, in screen units. Quads of a world canvas arrive already cut.</summary>
    public Rect? Clip;

    public Sprite? Sprite;
    public Texture? Texture;

    /// <summary>How many times its native size the sprite is drawn, for choosing a resolution to rasterise it at.</summary>
    public float SpriteScale;

    public int CodePoint;

    /// <summary>The label's font size before any scaling by its transform, for choosing a resolution.</summary>
    public float FontSize;
    public bool Bold;

    /// <summary>Above 0 the quad is an outline: the glyph grown by this share of an em on every side.</summary>
    public float Outline;
}
