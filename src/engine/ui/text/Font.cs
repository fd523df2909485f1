namespace Quorvane.Engine.UI;

/// <summary>A weight of the system's font, to share among labels. A label without one uses the regular weight.</summary>
public sealed class Font : Asset
{
    public bool Bold { get; init; }
}
