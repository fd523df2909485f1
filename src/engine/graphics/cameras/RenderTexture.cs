namespace Quorvane.Engine;

/// <summary>A picture that a camera draws into. It is transparent until then.</summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Reads the picture back; without a graphics device it is blank.</summary>
    public PixelTexture ReadPixels() => GameLoop.Host.Graphics?.Read(this) ?? new PixelTexture(Width, Height);
}
