namespace Quorvane.Engine.UI;

/// <summary>One of the two directions of the interface; its number is the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
