namespace Tarnholt.Playtest;

/// <summary>What a listener would notice in a recording of interleaved left and right samples.</summary>
internal static class Hearing
{
    public const int Rate = AudioClip.SampleRate;

    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    /// <summary>The root mean square of both channels over frames [from, to).</summary>
    public static double Level(ReadOnlySpan<float> stereo, int from, int to)
    {
        double energy = 0;
        for (var i = 2 * from; i < 2 * to; i++)
            energy += stereo[i] * stereo[i];
        return to > from ? Math.Sqrt(energy / (2 * (to - from))) : 0;
    }

    public static float Peak(ReadOnlySpan<float> stereo)
    {
        float peak = 0;
        foreach (var sample in stereo)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The mean of the channel that strays further from zero.</summary>
    public static double Offset(ReadOnlySpan<float> stereo, int frames)
    {
        double left = 0;
        double right = 0;
        for (var i = 0; i < frames; i++)
        {
            left += stereo[2 * i];
            right += stereo[2 * i + 1];
        }
        return Math.Max(Math.Abs(left), Math.Abs(right)) / Math.Max(frames, 1);
    }

    /// <summary>The longest stretch in which the recording stays below a level: where it starts, and how long it is.</summary>
    public static (double At, double Seconds) LongestSilence(ReadOnlySpan<float> stereo, int frames, double below)
    {
        const int Window = Rate / 20;
        var (longest, run, end) = (0, 0, 0);
        for (var from = 0; from + Window <= frames; from += Window)
        {
            run = Level(stereo, from, from + Window) < below ? run + 1 : 0;
            if (run > longest)
                (longest, end) = (run, from + Window);
        }
        return ((end - longest * Window) / (double)Rate, longest * Window / (double)Rate);
    }

    /// <summary>
    /// How much louder the effects are than the music, in decibels, in each twentieth of a second in which an
    /// effect sounds at all.
    /// </summary>
    public static List<double> EffectsOverMusic(ReadOnlySpan<float> effects, ReadOnlySpan<float> music, int frames)
    {
        const int Window = Rate / 20;
        const double Sounding = 0.01;
        var margins = new List<double>();
        for (var from = 0; from + Window <= frames; from += Window)
        {
            var effect = Level(effects, from, from + Window);
            if (effect >= Sounding)
                margins.Add(Decibels(effect) - Decibels(Level(music, from, from + Window)));
        }
        return margins;
    }

    /// <summary>
    /// How much sharper the sharpest bend within a millisecond of a frame is than the sharpest in the ten
    /// milliseconds on either side. A click is a kink that the sound around it never makes.
    /// </summary>
    public static double Jolt(ReadOnlySpan<float> stereo, int frames, int at)
    {
        const int Near = Rate / 1000;
        const int Around = Rate / 100;
        if (at - Around < 2 || at + Around + 1 >= frames)
            return 0;
        var (near, around) = (0f, 0f);
        for (var i = at - Around; i < at + Around; i++)
        {
            var step = MathF.Max(Bend(stereo, 2 * i), Bend(stereo, 2 * i + 1));
            if (Math.Abs(i - at) <= Near)
                near = MathF.Max(near, step);
            else
                around = MathF.Max(around, step);
        }
        // A kink too small to hear is no click, however quiet the sound around it.
        return near < 0.005f ? 0 : near / MathF.Max(around, 1e-6f);
    }

    private static float Bend(ReadOnlySpan<float> stereo, int i) =>
        MathF.Abs(stereo[i + 2] - 2 * stereo[i] + stereo[i - 2]);

    public static double Percentile(List<double> values, double fraction)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, fraction * sorted.Count)];
    }

    /// <summary>Writes the recording as 16-bit stereo WAV, for someone who has speakers.</summary>
    public static void WriteWave(string path, ReadOnlySpan<float> stereo, int frames)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = frames * 2 * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(Rate);
        writer.Write(Rate * 2 * sizeof(short));
        writer.Write((short)(2 * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in stereo[..(2 * frames)])
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
