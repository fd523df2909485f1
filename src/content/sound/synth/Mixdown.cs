namespace Tarnholt.Content;

/// <summary>A stretch of mono sound that tones are added to, and the steps that finish it.</summary>
internal sealed class Mixdown(float seconds)
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;

    // Lengths that share no factor, so that the echoes blur instead of ringing.
    private static readonly int[] EchoLengths = [1687, 2053, 2399, 2819];
    private static readonly int[] BlurLengths = [241, 557];

    // Music repeats few notes many times.
    private readonly Dictionary<Tone, float[]> _rendered = [];

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public void Add(IEnumerable<Tone> tones, float at = 0, float gain = 1)
    {
        foreach (var tone in tones)
        {
            if (!_rendered.TryGetValue(tone, out var source))
                _rendered[tone] = source = tone.Render();
            var target = Samples.AsSpan(Count(at + tone.Delay));
            for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
                target[i] += source[i] * gain;
        }
    }

    /// <summary>Adds the reflections of a room.</summary>
    public void Reverberate(float amount)
    {
        var dry = Samples;
        var wet = new float[dry.Length];
        foreach (var length in EchoLengths)
        {
            var line = new float[length];
            float dull = 0;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var slot = ref line[i % length];
                wet[i] += slot;
                dull += (slot - dull) * 0.4f;
                slot = dry[i] + dull * 0.7f;
            }
        }
        foreach (var length in BlurLengths)
        {
            var line = new float[length];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % length];
                var fed = wet[i] + slot * 0.6f;
                wet[i] = slot - fed * 0.6f;
                slot = fed;
            }
        }
        for (var i = 0; i < dry.Length; i++)
            dry[i] += wet[i] * amount / EchoLengths.Length;
    }

    /// <summary>Cuts the sound to a loop. What rang on past the end sounds over the start, so there is no seam.</summary>
    public void Loop(float length)
    {
        var loop = Samples[..Count(length)];
        for (var i = loop.Length; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        Samples = loop;
    }

    public void FadeOut(float length)
    {
        var count = Math.Min(Count(length), Samples.Length);
        for (var i = 0; i < count; i++)
            Samples[^(i + 1)] *= i / (float)count;
    }

    /// <summary>Gives the loudest stretch of that many seconds the wanted mean level, and rounds off stray peaks.</summary>
    public void Level(float loudness, float window)
    {
        var samples = Samples;
        var count = Count(window);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= count)
                energy -= samples[i - count] * samples[i - count];
            most = Math.Max(most, energy);
        }
        var gain = loudness / (float)Math.Sqrt(most / count);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Limit(samples[i] * gain);
    }

    private static float Limit(float value)
    {
        const float room = Ceiling - Knee;
        var over = Math.Abs(value) - Knee;
        return over <= 0 ? value : MathF.CopySign(Knee + room * MathF.Tanh(over / room), value);
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);
}
