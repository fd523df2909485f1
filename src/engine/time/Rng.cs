namespace Quorvane.Engine;

/// <summary>The game's random numbers, seeded by the host.</summary>
public static class Rng
{
    private static Random _source = new(0);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A whole number that is never <paramref name="max"/>, unless the two bounds are equal.</summary>
    public static int Range(int min, int max) => min <= max ? _source.Next(min, max) : _source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Seed(int seed) => _source = new Random(seed);
}
