namespace Tarnholt.Content;

/// <summary>One oscillator with its glide, filter and envelope: what every effect and note is built from.</summary>
internal sealed record Tone(Wave Wave, float Hertz, float Seconds)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Seconds between the start of the sound and the start of this tone.</summary>
    public float Delay { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>The pitch at the end, as a multiple of the pitch at the start.</summary>
    public float Glide { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;
    public float Release { get; init; } = 0.03f;

    /// <summary>How fast the tone dies away: 0 holds it, 5 leaves next to nothing at its end.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>The depth of the pitch wobble, as a share of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>The depth of the volume wobble, from 0 to 1.</summary>
    public float Tremolo { get; init; }
    public float WobbleHertz { get; init; } = 5.5f;

    /// <summary>Bends the phase with a second sine that fades sooner, which gives struck wood, strings and bells.</summary>
    public (float Ratio, float Depth) Strike { get; init; }

    /// <summary>The corner of the low-pass filter, or the centre of the band; 0 leaves the tone unfiltered.</summary>
    public float Cutoff { get; init; }

    /// <summary>The cutoff at the end, as a multiple of the cutoff at the start.</summary>
    public float Sweep { get; init; } = 1;

    /// <summary>Above 0, only a band around the cutoff passes; the higher, the narrower.</summary>
    public float Band { get; init; }

    public float[] Render()
    {
        var samples = new float[(int)(Seconds * Rate)];
        var noise = new Random((int)(Hertz + Cutoff) + samples.Length);
        var filter = new Filter();
        float phase = 0;
        float strikePhase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var progress = time / Seconds;
            var wobble = MathF.Sin(MathF.Tau * WobbleHertz * time);
            var step = Hertz * MathF.Pow(Glide, progress) * (1 + Vibrato * wobble) / Rate;
            phase = Fraction(phase + step);
            strikePhase = Fraction(strikePhase + step * Strike.Ratio);

            var bend = Strike.Depth * MathF.Exp(-2 * Decay * progress) * MathF.Sin(MathF.Tau * strikePhase);
            var value = Oscillate(Fraction(phase + bend / MathF.Tau), step, noise);
            if (Cutoff > 0)
                value = filter.Pass(value, Cutoff * MathF.Pow(Sweep, progress), Band);

            var edges = Math.Min(1, time / Attack) * Math.Min(1, (Seconds - time) / Release);
            var level = Gain * edges * MathF.Exp(-Decay * progress) * (1 - Tremolo * (1 + wobble) / 2);
            samples[i] = value * level;
        }
        return samples;
    }

    private float Oscillate(float phase, float step, Random noise) =>
        Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * Math.Abs(Fraction(phase + 0.75f) - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5f), step),
            _ => noise.NextSingle() * 2 - 1,
        };

    // The drop is rounded off over two samples: a sharp one would fold back as out-of-tune whistling.
    private static float Saw(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + MathF.Pow(1 - phase / step, 2);
        if (phase > 1 - step)
            return value - MathF.Pow(1 - (1 - phase) / step, 2);
        return value;
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
    private struct Filter
    {
        private float _band;
        private float _low;

        public float Pass(float input, float cutoff, float narrowness)
        {
            var gain = MathF.Tan(MathF.PI * Math.Min(cutoff / Rate, 0.45f));
            var damping = narrowness > 0 ? 1 / narrowness : MathF.Sqrt(2);
            var band = (_band + gain * (input - _low)) / (1 + gain * (gain + damping));
            var low = _low + gain * band;
            _band = 2 * band - _band;
            _low = 2 * low - _low;
            return narrowness > 0 ? band * damping : low;
        }
    }
}
