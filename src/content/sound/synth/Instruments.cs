/*
 * Turns a pitch and a length into tones, which Song.Play passes to Mixdown.Add. The struck voices
 * and Blip ignore the length, while the others add a little to it so that notes join up. Equal
 * arguments give equal tones, so a Mixdown renders a repeated note once.
 */
namespace Tarnholt.Content;

/// <summary>Gives the tones of one note. A struck instrument rings for as long as it likes.</summary>
internal delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Instruments
{
    public static Tone[] Marimba(float hertz, float seconds) =>
        [new(Wave.Sine, hertz, 0.6f) { Decay = 5 }, new(Wave.Sine, hertz * 4, 0.12f) { Gain = 0.2f }];

    public static Tone[] Bell(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, 1.2f)
            {
                Gain = 0.75f,
                Decay = 5,
                Strike = (3.5f, 0.5f),
            },
            new(Wave.Sine, hertz * 2, 0.6f) { Gain = 0.2f },
        ];

    /// <summary>
    /// The upper tone lies just above the octave, 882.6 Hz over a 440 Hz note, and its slower
    /// attack lets it swell in after the stroke.
    /// </summary>
    public static Tone[] SteelDrum(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, 0.7f)
            {
                Gain = 0.8f,
                Attack = 0.008f,
                Strike = (2, 1.1f),
            },
            new(Wave.Sine, hertz * 2.006f, 0.5f) { Gain = 0.35f, Attack = 0.03f },
        ];

    /// <summary>
    /// The filter closes from 6 to 0.9 times the pitch, 2640 Hz to 396 Hz for A4, so a bright pluck
    /// turns dull.
    /// </summary>
    public static Tone[] Guitar(float hertz, float seconds) =>
        [
            new(Wave.Saw, hertz, seconds + 0.3f)
            {
                Gain = 1.1f,
                Cutoff = hertz * 6,
                Sweep = 0.15f,
            },
        ];

    public static Tone[] Harp(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, 0.8f)
            {
                Gain = 0.8f,
                Decay = 5,
                Strike = (1, 1.4f),
            },
        ];

    /// <summary>
    /// The noise lasts 0.15 s however long the note is, so it is heard as breath at the start only.
    /// </summary>
    public static Tone[] Flute(float hertz, float seconds) =>
        [
            Held(Wave.Triangle, hertz, seconds, 0.035f) with
            {
                Gain = 0.7f,
                Vibrato = 0.005f,
                Cutoff = hertz * 4,
            },
            new(Wave.Noise, 0, 0.15f)
            {
                Gain = 0.25f,
                Attack = 0.02f,
                Cutoff = hertz * 2,
                Band = 4,
            },
        ];

    public static Tone[] Reed(float hertz, float seconds) =>
        [Held(Wave.Square, hertz, seconds, 0.025f) with { Gain = 0.36f, Vibrato = 0.004f, Cutoff = 1900 }];

    public static Tone[] Horn(float hertz, float seconds)
    {
        // The second voice is 0.4% sharp, 1.76 Hz at A4, so the two drift in and out of step.
        var voice = Held(Wave.Saw, hertz, seconds, 0.03f) with { Gain = 0.45f, Cutoff = hertz * 4, Sweep = 0.6f };
        return [voice, voice with { Hertz = hertz * 1.004f, Gain = 0.3f, Vibrato = 0.003f }];
    }

    public static Tone[] Strings(float hertz, float seconds)
    {
        // The fade starts 0.1 s before the written end and runs 0.4 s past it, which blends one
        // chord into the next.
        var voice = new Tone(Wave.Saw, hertz * 0.997f, seconds + 0.4f)
        {
            Gain = 0.3f,
            Attack = 0.3f,
            Release = 0.5f,
            Decay = 0.3f,
            Cutoff = 1100,
        };
        return [voice, voice with { Hertz = hertz * 1.003f }];
    }

    public static Tone[] Blip(float hertz, float seconds) =>
        [
            new(Wave.Square, hertz, 0.2f)
            {
                Gain = 0.55f,
                Cutoff = hertz * 5,
                Sweep = 0.2f,
            },
        ];

    public static Tone[] Bass(float hertz, float seconds) =>
        [
            new(Wave.Sine, hertz, seconds + 0.05f)
            {
                // The strike fades at twice the rate of Decay: exp(-3) leaves 5% of it at the end,
                // so the note starts rich and ends as a plain sine.
                Gain = 0.8f,
                Attack = 0.008f,
                Decay = 1.5f,
                Strike = (1, 1.6f),
            },
        ];

    public static Tone[] GrowlBass(float hertz, float seconds) =>
        [
            new(Wave.Saw, hertz, seconds + 0.03f)
            {
                Attack = 0.008f,
                Decay = 1.2f,
                Cutoff = 800,
                Sweep = 0.3f,
            },
        ];

    /// <summary>
    /// The release begins 0.04 s before the written end and finishes 0.04 s after it, so a note
    /// crosses over into the next. A Decay of 0.5 still leaves 61% of the level at the end, before
    /// that release.
    /// </summary>
    private static Tone Held(Wave wave, float hertz, float seconds, float attack) =>
        new(wave, hertz, seconds + 0.04f)
        {
            Attack = attack,
            Release = 0.08f,
            Decay = 0.5f,
        };
}
