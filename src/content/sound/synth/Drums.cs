/*
 * Defines each drum as a fixed set of tones that Song.Beat mixes in at a stroke, all starting
 * together. A drum rings for its own length, whatever the step, and only the gain tells hard from
 * soft.
 */
namespace Tarnholt.Content;

/// <summary>The percussion of the music.</summary>
internal static class Drums
{
    /// <summary>
    /// The pitch falls from 125 Hz to 125 * 0.3 = 37.5 Hz.
    /// </summary>
    public static readonly Tone[] Kick = [new(Wave.Sine, 125, 0.2f) { Glide = 0.3f }];

    public static readonly Tone[] WarDrum =
    [
        new(Wave.Sine, 98, 0.45f) { Glide = 0.5f, Strike = (1.5f, 1) },
        new(Wave.Noise, 0, 0.12f) { Gain = 1.2f, Cutoff = 600 },
    ];

    public static readonly Tone[] Snare =
    [
        new(Wave.Noise, 0, 0.16f) { Cutoff = 2400, Band = 0.7f },
        new(Wave.Triangle, 200, 0.09f) { Gain = 0.5f, Glide = 0.75f },
    ];

    public static readonly Tone[] Shaker =
    [
        new(Wave.Noise, 0, 0.07f)
        {
            Attack = 0.012f,
            Cutoff = 6000,
            Band = 1.5f,
        },
    ];

    public static readonly Tone[] SleighBells =
    [
        new(Wave.Noise, 0, 0.2f)
        {
            // The tremolo swings the volume between 1 and 0.3, 38 times a second, about seven
            // shakes in 0.2 s.
            Attack = 0.01f,
            Cutoff = 5200,
            Band = 5,
            Tremolo = 0.7f,
            WobbleHertz = 38,
        },
    ];

    public static readonly Tone[] WoodBlock = [new(Wave.Sine, 880, 0.06f) { Attack = 0.002f, Strike = (1.6f, 0.8f) }];
    public static readonly Tone[] LowBongo = [new(Wave.Sine, 215, 0.16f) { Glide = 0.85f, Strike = (1.5f, 0.6f) }];
    public static readonly Tone[] HighBongo = [new(Wave.Sine, 340, 0.11f) { Glide = 0.85f, Strike = (1.5f, 0.6f) }];
}
