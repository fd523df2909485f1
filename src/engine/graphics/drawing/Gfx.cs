namespace Quorvane.Engine;

/// <summary>What the game may ask of a host that can draw, outside the drawing of each frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a camera into its target texture.</summary>
    void Render(Camera camera);

    PixelTexture Read(RenderTexture texture);

    PixelTexture CaptureScreen();
}

/// <summary>Access to the picture on the screen.</summary>
public static class Gfx
{
    /// <summary>The screen as it looks now, as a PNG file's bytes; null when the host draws nothing.</summary>
    public static byte[]? CaptureScreen() =>
        GameLoop.Host.Graphics is { } device ? Png.Encode(device.CaptureScreen()) : null;
}
