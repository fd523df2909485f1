namespace Tarnholt.Desktop;

/// <summary>Whole pixels of a window or texture, from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest centred area of the given shape that fits a window; bars fill the rest.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight, Vector2 shape)
    {
        var scale = MathF.Min(windowWidth / shape.X, windowHeight / shape.Y);
        var width = Math.Max(1, (int)MathF.Round(shape.X * scale));
        var height = Math.Max(1, (int)MathF.Round(shape.Y * scale));
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The pixels that a rect covers when each of its units is <paramref name="scale"/> pixels.</summary>
    public static PixelRect Covering(Rect rect, Vector2 scale)
    {
        var min = Vector2.Round(new Vector2(rect.X, rect.Y) * scale);
        var max = Vector2.Round(new Vector2(rect.X + rect.Width, rect.Y + rect.Height) * scale);
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new PixelRect((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
