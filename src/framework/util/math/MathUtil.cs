namespace Quorvane.Util;

/// <summary>Scalar math for the integer and double types.</summary>
public static class MathUtil
{
    public const double PI_HALF = 1.5707963267948966;
    public const double TAU = 6.283185307179586;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd<T>(T num)
        where T : IBinaryInteger<T> => T.IsOddInteger(num);

    /// <summary>Tests the lower bound first, so crossed bounds are no error.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static int Lerp(int a, int b, float t) => (int)(a + (b - a) * Clamp(t, 0, 1));

    public static int Lerp(int a, int b, double t) => (int)(a + (b - a) * Clamp01(t));

    public static long Lerp(long a, long b, float t) => (long)(a + (b - a) * Clamp(t, 0, 1));

    public static long Lerp(long a, long b, double t) => (long)(a + (b - a) * Clamp01(t));

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    public static long Repeat(long point, long length, bool isMirror) =>
        (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>The truncating quotient and its remainder; never throws, and a divisor of 0 gives 0 with the remainder a.</summary>
    public static T DivRem<T>(T a, T b, out T result)
        where T : IBinaryInteger<T>
    {
        // Dividing the smallest value by -1 would trap, where negating it wraps.
        var isMinusOne = T.IsNegative(b) && b == -T.One;
        var quotient =
            T.IsZero(b) ? T.Zero
            : isMinusOne ? -a
            : a / b;
        result = a - quotient * b;
        return quotient;
    }

    /// <summary>The floor quotient and a remainder with the sign of b.</summary>
    public static float DivRem(float a, float b, out float result) => FloorDivRem(a, b, out result);

    /// <summary>The floor quotient and a remainder with the sign of b.</summary>
    public static double DivRem(double a, double b, out double result) => FloorDivRem(a, b, out result);

    public static float SqrDistance(Vector3 a, Vector3 b) => a.SqrDistance(b);

    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor) =>
        start.CalcBezier(middle, end, factor);

    /// <summary>Where the factor lies between a and b, from 0 to 1.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        if (Scalar.Approximately(a, b))
            return factor < a ? 0 : 1;
        return Clamp((factor - a) / (b - a), 0, 1);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        Scalar.Lerp(aValue, bValue, Calc_Percent_Between_A_and_B(a, b, factor));

    public static int PowInt(int value, int pow)
    {
        var result = 1;
        for (var i = 0; i < pow; i++)
            result *= value;
        return result;
    }

    private static T FloorDivRem<T>(T a, T b, out T result)
        where T : IFloatingPoint<T>
    {
        var quotient = T.Floor(a / b);
        result = a - quotient * b;
        return quotient;
    }
}
