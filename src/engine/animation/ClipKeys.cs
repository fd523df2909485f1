/*
 * Copies and sorts the keys once, then returns a closure that finds the two keys around a time and
 * mixes their values by the later key's easing.
 */
namespace Quorvane.Engine;

/// <summary>Turns a row of keys into a function of time that holds its first and last values.</summary>
public static class ClipKeys
{
    public static Func<float, float> Blend(params ClipKey<float>[] keys) => Blend(keys, float.Lerp);

    public static Func<float, T> Blend<T>(ClipKey<T>[] keys, Func<T, T, float, T> mix)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));

        // The sort is stable, so of two keys at the same second the one given later wins from that
        // second on, which makes a jump.
        ClipKey<T>[] sorted = [.. keys.OrderBy(key => key.Time)];
        return time => Sample(sorted, mix, time);
    }

    /// <summary>For values that cannot be mixed: each holds until the next key.</summary>
    public static Func<float, T> Hold<T>(ClipKey<T>[] keys) => Blend(keys, static (earlier, _, _) => earlier);

    private static T Sample<T>(ClipKey<T>[] keys, Func<T, T, float, T> mix, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            // Here from.Time <= time < to.Time, so the divisor is above zero.
            var (from, to) = (keys[i - 1], keys[i]);
            return mix(from.Value, to.Value, Shape(to.Easing, (time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    /// <summary>
    /// Overshoot at t = 0.5 gives 1 + 0.25 * 0.35 = 1.0875, past the key, yet 0 at t = 0 and 1 at t
    /// = 1.
    /// </summary>
    private static float Shape(Easing easing, float t) =>
        easing switch
        {
            Easing.Smooth => t * t * (3 - 2 * t),
            Easing.In => t * t,
            Easing.Out => t * (2 - t),
            Easing.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Easing.Step => 0,
            _ => t,
        };
}
