namespace Quorvane.Engine;

/// <summary>A picture that the host can draw with.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; protected set; } = width;

    public int Height { get; protected set; } = height;

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; set; }
}
