namespace Quorvane.Engine;

/// <summary>A drawing that the host rasterises at whatever size it is shown.</summary>
public sealed class SvgTexture(string svg, int width, int height) : Texture(width, height)
{
    public string Svg { get; } = svg;
}
