namespace Quorvane.Engine;

/// <summary>A picture held as pixels, row by row from the bottom left.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public Color[] Pixels { get; private set; } = new Color[width * height];

    /// <summary>Raised by <see cref="Apply"/>, so that the host knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    public static PixelTexture Solid(Color color) => new(1, 1) { Pixels = [color] };

    /// <summary>Makes a picture from four bytes a pixel, red first.</summary>
    public static PixelTexture FromRgba(int width, int height, ReadOnlySpan<byte> bytes)
    {
        var picture = new PixelTexture(width, height);
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = Color.FromBytes(bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]);
        return picture;
    }

    /// <summary>Changes the size and clears the picture.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (Width, Height) = (newWidth, newHeight);
        Pixels = new Color[newWidth * newHeight];
    }

    /// <summary>Publishes changes made to <see cref="Pixels"/>.</summary>
    public void Apply() => Version++;
}
