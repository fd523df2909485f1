namespace Quorvane.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A cubic Hermite curve. It may overshoot its keys, and holds its end values outside them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float from = 0, float to = 1) =>
        new(new CurveKey(0, from, to - from, to - from), new CurveKey(1, to, to - from, to - from));

    public static Curve EaseInOut(float from = 0, float to = 1) => new(new CurveKey(0, from), new CurveKey(1, to));

    public static Curve EaseIn(float from = 0, float to = 1) =>
        new(new CurveKey(0, from), new CurveKey(1, to, InTangent: 2 * (to - from)));

    public static Curve EaseOut(float from = 0, float to = 1) =>
        new(new CurveKey(0, from, OutTangent: 2 * (to - from)), new CurveKey(1, to));

    /// <summary>A smooth curve through points in time order, level at its ends and at each peak and trough.</summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var (before, here, after) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[Math.Min(i + 1, keys.Length - 1)]
            );
            var keepsDirection = (here.Value - before.Value) * (after.Value - here.Value) > 0;
            var slope = keepsDirection ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            keys[i] = new CurveKey(here.Time, here.Value, slope, slope);
        }
        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;
        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var u = 1 - t;
        return a.Value
            + (b.Value - a.Value) * t * t * (3 - 2 * t)
            + span * t * u * (a.OutTangent * u - b.InTangent * t);
    }
}
