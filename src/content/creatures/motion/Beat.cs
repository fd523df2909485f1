namespace Tarnholt.Content;

/// <summary>The timing curves that movements are made of.</summary>
internal static class Beat
{
    /// <summary>A sine that repeats at every whole number.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Eases from 0 up to 1.</summary>
    public static float Ramp(float t, float from, float to)
    {
        var part = Scalar.Clamp01((t - from) / (to - from));
        return part * part * (3 - 2 * part);
    }

    /// <summary>Eases from 0 up to 1 and back.</summary>
    public static float Pulse(float t, float from, float peak, float to) => Hold(t, from, peak, peak, to);

    /// <summary>Eases from 0 up to 1, stays there, and eases back.</summary>
    public static float Hold(float t, float from, float up, float down, float to) =>
        Ramp(t, from, up) - Ramp(t, down, to);
}
