namespace Tarnholt;

/// <summary>A label without text: an area that draws nothing and receives touches.</summary>
public sealed class TouchArea : Label;
