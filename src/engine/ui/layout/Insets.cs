/*
 * Holds four edge margins and gives their sum, or the first of them, along an axis.
 */
namespace Quorvane.Engine.UI;

/// <summary>Room left free inside the four edges of a rect.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Reads the vector as left, bottom, right, top.
    /// </summary>
    public static implicit operator Insets(Vector4 sides) => new(sides.X, sides.Y, sides.Z, sides.W);

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Bottom + Top;

    /// <summary>
    /// The vertical axis leads from the top, as Alignment.Share counts it.
    /// </summary>
    internal float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;
}
