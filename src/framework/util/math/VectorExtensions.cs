namespace Quorvane.Util;

/// <summary>Distance and curve helpers for movement and fly-in effects.</summary>
public static class VectorExtensions
{
    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>The point of a quadratic Bezier curve; a factor outside 0..1 extrapolates.</summary>
    public static Vector3 CalcBezier(this Vector3 start, Vector3 middle, Vector3 end, float factor)
    {
        var rest = 1 - factor;
        return rest * rest * start + 2 * rest * factor * middle + factor * factor * end;
    }
}
