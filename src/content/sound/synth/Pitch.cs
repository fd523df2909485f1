namespace Tarnholt.Content;

/// <summary>Note names such as "F#4" and "Bb2", as keys of a keyboard and as frequencies.</summary>
internal static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The semitones above C of the note or chord that the text starts with.</summary>
    public static int Semitone(string name) =>
        Letters.IndexOf(name[0])
        + name.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };

    /// <summary>The key of a note, where "A4" is 69.</summary>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static float Hertz(string note) => Hertz(Key(note));
}
