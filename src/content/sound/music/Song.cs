namespace Tarnholt.Content;

/// <summary>A looping piece of music: a tune over chords, played once through by each of its lead instruments.</summary>
/// <remarks>
/// A bar is a row of equally long steps, in which "." rests and "-" holds the step before. The melody names notes.
/// An accompaniment repeats one bar over every chord, and names the chord's 1, 3, 5 or 8, or "x" for all of it.
/// A rhythm has one character a step: "X" is a hard stroke and "x" a soft one.
/// </remarks>
internal sealed class Song
{
    private const float RingOut = 3;
    private const float Loudness = 0.1f;

    public required float BeatsPerMinute { get; init; }
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }
    public float Reverb { get; init; } = 0.3f;

    /// <summary>One major or minor chord a bar, such as "C Am Bb F#m".</summary>
    public required string Chords { get; init; }

    /// <summary>The bars of the tune, each closed by "|".</summary>
    public required string Melody { get; init; }
    public required Instrument[] Leads { get; init; }
    public required (Instrument Instrument, int Octave, float Gain, string Bar)[] Accompaniment { get; init; }
    public required (Tone[] Drum, float Gain, string Bar)[] Rhythm { get; init; }

    public float Seconds => Leads.Length * Words(Chords).Length * BarSeconds;

    private float BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;

    public float[] Render()
    {
        var chords = Words(Chords);
        var tune = Melody.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (tune.Length != chords.Length || tune.Any(bar => Words(bar).Length != 2 * BeatsPerBar))
            throw new FormatException($"The melody that opens \"{tune[0]}\" needs a bar a chord and two steps a beat.");

        var mix = new Mixdown(Seconds + RingOut);
        for (var bar = 0; bar < Leads.Length * chords.Length; bar++)
        {
            var (verse, place) = Math.DivRem(bar, chords.Length);
            var start = bar * BarSeconds;
            Play(mix, start, tune[place], Leads[verse], 1, note => [Pitch.Key(note)]);
            foreach (var (instrument, octave, gain, steps) in Accompaniment)
                Play(mix, start, steps, instrument, gain, degree => ChordKeys(chords[place], octave, degree));
            foreach (var (drum, gain, steps) in Rhythm)
                Beat(mix, start, steps, drum, gain);
        }
        mix.Reverberate(Reverb);
        mix.Loop(Seconds);
        mix.Level(Loudness, Seconds);
        return mix.Samples;
    }

    private void Play(Mixdown mix, float start, string bar, Instrument instrument, float gain, Func<string, int[]> keys)
    {
        var steps = Words(bar);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;
            var end = i + 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            var at = StepTime(i, steps.Length);
            var seconds = MathF.Round(StepTime(end, steps.Length) - at, 2);
            var accent = i % 2 == 0 ? 1 : 0.85f;
            foreach (var key in keys(steps[i]))
                mix.Add(instrument(Pitch.Hertz(key), seconds), start + at, gain * accent);
        }
    }

    private void Beat(Mixdown mix, float start, string steps, Tone[] drum, float gain)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] != '.')
                mix.Add(drum, start + StepTime(i, steps.Length), steps[i] == 'X' ? gain : gain / 2);
        }
    }

    private float StepTime(int step, int steps) => (step + step % 2 * Swing) * BarSeconds / steps;

    private static int[] ChordKeys(string chord, int octave, string degree)
    {
        // Roots from G upwards drop an octave, which keeps every chord near the octave's C.
        var root = 12 * (octave + 1) + (Pitch.Semitone(chord) + 5) % 12 - 5;
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        return degree switch
        {
            "1" => [root],
            "3" => [third],
            "5" => [root + 7],
            "8" => [root + 12],
            "x" => [root, third, root + 7],
            _ => throw new FormatException($"\"{degree}\" is not a note of a chord."),
        };
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
