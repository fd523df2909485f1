namespace Quorvane.Engine.UI;

/// <summary>How an image fits its sprite to its rect.</summary>
public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size while the middle stretches.</summary>
    Sliced,

    /// <summary>Only a share is shown. A straight fill of a sprite with a border is also sliced.</summary>
    Filled,
}

/// <summary>The way a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>The edge a filled image grows from. A straight fill across that edge starts at the left or the bottom.</summary>
public enum FillOrigin
{
    Left,
    Top,
    Right,
    Bottom,
}
