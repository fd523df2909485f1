namespace Quorvane.Engine;

/// <summary>While enabled, draws a line around the opaque meshes on its object and below it.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = new(0.2f, 0.13f, 0.1f);

    /// <summary>The line's thickness in screen units, at any distance.</summary>
    public float Width { get; set; } = 3;
}
