namespace Quorvane.Engine.UI;

/// <summary>Keeps a fraction drawable.</summary>
public static class Fraction
{
    /// <summary>The value within 0..1. Nothing out of nothing, which is not a number, counts as 0.</summary>
    public static float Of(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;
}
