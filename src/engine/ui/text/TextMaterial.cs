namespace Quorvane.Engine.UI;

/// <summary>An outline to share among labels; it takes the place of a label's own.</summary>
public sealed class TextMaterial : Asset
{
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;
}
