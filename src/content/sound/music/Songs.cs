/*
 * Holds the score of each zone's music as plain data; Sounds asks For for a Song, and Song.Render
 * turns it into samples. Each tune has sixteen bars for sixteen chords and is played by two leads
 * in turn, so a loop lasts 32 bars. Render throws if the melody's bars do not match the chords or
 * lack two steps a beat. Accompaniment and rhythm bars may have any number of steps, which share
 * the bar evenly. A "-" holds a note only within its own bar.
 */
using static Tarnholt.Content.Drums;
using static Tarnholt.Content.Instruments;

namespace Tarnholt.Content;

/// <summary>The music of the zones.</summary>
internal static class Songs
{
    /// <summary>
    /// Builds a new Song on each call. Unknown has no arm and ends in the exception, which is why
    /// Sounds filters it out before asking.
    /// </summary>
    public static Song For(EBGMType type) =>
        type switch
        {
            EBGMType.Stage_1 => Meadow(),
            EBGMType.Stage_2 => Canyon(),
            EBGMType.Stage_3 => Lagoon(),
            EBGMType.Stage_4 => Camp(),
            EBGMType.Stage_5 => Snowfield(),
            EBGMType.Stage_5_2 => Laboratory(),
            EBGMType.Stage_6 => Volcano(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such song."),
        };

    /// <summary>
    /// A bar lasts 4 * 60 / 108 = 2.22 s and a step 0.278 s, so a Swing of 0.14 brings every second
    /// step 0.039 s late. Swing counts in the steps of each part's own bar: all parts here have
    /// eight, which keeps them together.
    /// </summary>
    private static Song Meadow() =>
        new()
        {
            BeatsPerMinute = 108,
            Swing = 0.14f,
            Chords = "C Am F G C Am G C F G Em Am F C Dm G",
            Melody = """
                G4 . C5 D5 E5 - G5 E5 | A5 - E5 . C5 D5 E5 . | F5 . A4 C5 D5 - C5 A4 | B4 - D5 - G4 - . . |
                G4 . C5 D5 E5 - G5 E5 | A5 - C6 A5 E5 - C5 . | D5 E5 D5 B4 G4 . A4 B4 | C5 - - - . . E5 G5 |
                A5 - - F5 C5 . F5 A5 | G5 - - D5 B4 . D5 F5 | E5 - G5 E5 B4 - D5 . | C5 - E5 - A4 - . . |
                A4 C5 F5 . A5 - G5 F5 | E5 - G5 . C5 - D5 E5 | F5 - D5 . A4 . F5 E5 | D5 - - - B4 . . . |
                """,
            Leads = [Marimba, Flute],
            Accompaniment = [(Bass, 2, 0.7f, "1 - . 5 8 - 5 ."), (Harp, 4, 0.2f, ". . x . . x x .")],
            Rhythm = [(Kick, 0.55f, "X...X..."), (HighBongo, 0.3f, "..X...Xx"), (Shaker, 0.25f, "xXxXxXxX")],
        };

    /// <summary>
    /// The drums have sixteen steps against the tune's eight, so theirs last 0.156 s and the tune's
    /// 0.3125 s. The single "x" of the strings is one step as long as the bar, a whole chord held
    /// for 2.5 s. The bass's opening "1 - -" spans three steps, 0.94 s after rounding.
    /// </summary>
    private static Song Canyon() =>
        new()
        {
            BeatsPerMinute = 96,
            Reverb = 0.5f,
            Chords = "Dm Dm C Dm F C G Dm Bb F C Dm Bb C Am Am",
            Melody = """
                D4 - A4 - - - G4 A4 | D5 - - C5 A4 - - . | G4 - C5 - E5 - D5 C5 | A4 - - - - - . . |
                F4 - A4 C5 F5 - - E5 | E5 - C5 - G4 - . A4 | B4 - D5 B4 G4 - F4 E4 | D4 - - - - - . . |
                F5 - - D5 Bb4 - D5 F5 | A5 - - G5 F5 - C5 . | E5 - G5 E5 C5 - D5 E5 | D5 - - - A4 - . . |
                Bb4 - D5 - F5 - E5 D5 | C5 - E5 - G5 - E5 C5 | E5 - - - C5 - A4 G4 | A4 - - - E4 - . . |
                """,
            Leads = [Flute, Guitar],
            Accompaniment =
            [
                (Bass, 2, 0.65f, "1 - - 1 5 - 1 ."),
                (Guitar, 3, 0.36f, "1 5 8 5 . 5 8 5"),
                (Strings, 4, 0.16f, "x"),
            ],
            Rhythm =
            [
                (WarDrum, 0.5f, "X.....x.X......."),
                (LowBongo, 0.3f, "....X..x....X.xx"),
                (WoodBlock, 0.14f, "..xx..X...xx..X."),
            ],
        };

    /// <summary>
    /// Kick has eight steps and the other drums sixteen. Without Swing the two grids agree: step 4
    /// of one and step 8 of the other both fall 1.03 s into the bar. The bass's "3" follows the
    /// chord, A over F and Bb over Gm. The guitar plays only on odd steps, which Play softens to
    /// 0.85 of its gain.
    /// </summary>
    private static Song Lagoon() =>
        new()
        {
            BeatsPerMinute = 116,
            Chords = "F Bb C F F Bb C F Bb F Gm C Bb F C C",
            Melody = """
                A4 C5 . F5 . C5 A5 . | Bb5 . . F5 . D5 F5 . | G5 . E5 C5 . E5 G5 E5 | F5 . . C5 A4 . . . |
                A4 C5 . F5 . C5 A5 . | Bb5 . A5 F5 . D5 Bb4 . | C5 E5 . G5 . Bb4 C5 E5 | F5 - - . F4 . . . |
                D5 - - F5 - - D5 . | C5 - - A5 - - F5 . | G5 - - D5 . Bb4 D5 F5 | E5 - - G5 - - . . |
                F5 F5 . D5 . F5 Bb5 . | A5 A5 . F5 . C5 A4 . | G4 . C5 E5 . G5 . E5 | C5 - - . Bb4 . G4 . |
                """,
            Leads = [SteelDrum, Marimba],
            Accompaniment = [(Bass, 2, 0.7f, "1 - . 3 - . 5 ."), (Guitar, 4, 0.2f, ". x . x . x . x")],
            Rhythm =
            [
                (Kick, 0.55f, "X...X..."),
                (LowBongo, 0.3f, "...X..X....X..X."),
                (HighBongo, 0.24f, "X.x..x..x.X..x.x"),
                (Shaker, 0.24f, "X.xxX.xxX.xxX.xx"),
            ],
        };

    /// <summary>
    /// A step lasts 0.25 s and the odd ones come 0.07 s late, so pairs of steps run long and short,
    /// 0.32 s and 0.18 s. Every part keeps to eight steps; one with sixteen would swing at twice
    /// the speed and drift off the others.
    /// </summary>
    private static Song Camp() =>
        new()
        {
            BeatsPerMinute = 120,
            Swing = 0.28f,
            Reverb = 0.22f,
            Chords = "G G C G Em C D D C D G Em Am D G D",
            Melody = """
                D4 G4 B4 - B4 A4 G4 . | D5 - B4 D5 - - . . | E5 - C5 E5 G5 - E5 C5 | D5 - B4 G4 - - . . |
                E4 G4 B4 - E5 - D5 B4 | C5 - E5 C5 G4 - A4 B4 | A4 - F#4 A4 D5 - C5 B4 | A4 - - - . . D5 D5 |
                E5 - - G5 E5 - C5 . | F#5 - - A5 F#5 - D5 . | G5 - D5 B4 G4 B4 D5 F#5 | E5 - - - B4 - . . |
                C5 - E5 C5 A4 - B4 C5 | D5 - A4 F#4 D4 - F#4 A4 | G4 - B4 - G4 - . . | A4 . F#4 . D4 . . . |
                """,
            Leads = [Reed, Guitar],
            Accompaniment = [(Bass, 2, 0.7f, "1 - . . 5 - . ."), (Guitar, 4, 0.22f, ". . x . . . x x")],
            Rhythm = [(Kick, 0.5f, "X...X..x"), (Snare, 0.3f, "..X...X."), (Shaker, 0.2f, "X.XxX.Xx")],
        };

    /// <summary>
    /// Three beats make six steps a bar, in the tune as in the harp and drums, and a bar lasts 3 *
    /// 60 / 92 = 1.96 s. The chord in bar eight is F#m, but the last two are F#: without the "m"
    /// the third rises from A to A#, which the tune's closing A#4 needs.
    /// </summary>
    private static Song Snowfield() =>
        new()
        {
            BeatsPerMinute = 92,
            BeatsPerBar = 3,
            Reverb = 0.6f,
            Chords = "Bm G D A Bm G Em F#m G A D Bm G Em F# F#",
            Melody = """
                F#5 - - D5 B4 - | G5 - - D5 B4 - | A4 - D5 E5 F#5 A5 | E5 - - - . . |
                F#5 - - D5 B4 - | B5 - - A5 G5 - | G5 F#5 E5 - B4 - | C#5 - - - . . |
                D5 - G5 - B5 - | A5 - - E5 C#5 - | D5 - F#5 - A5 - | F#5 - - D5 B4 - |
                B4 D5 G5 - F#5 - | E5 - - G5 B4 - | C#5 - F#5 - E5 - | C#5 - - - A#4 - |
                """,
            Leads = [Bell, Flute],
            Accompaniment = [(Bass, 2, 0.55f, "1 - - - 5 -"), (Harp, 4, 0.26f, "1 5 8 5 3 5"), (Strings, 4, 0.2f, "x")],
            Rhythm = [(Kick, 0.32f, "X....."), (SleighBells, 0.35f, "..X.Xx")],
        };

    /// <summary>
    /// G is major among the minor chords, so its third is the B that the tune plays over it. Blip
    /// has sixteen steps of 0.134 s but rings for 0.2 s whatever the step, so its notes overlap.
    /// Roots from G upwards drop an octave, which puts its Ab at key 56, below the C at 60.
    /// </summary>
    private static Song Laboratory() =>
        new()
        {
            BeatsPerMinute = 112,
            Reverb = 0.4f,
            Chords = "Cm Cm Ab G Cm Cm Fm G Ab Bb Cm Cm Ab Fm G G",
            Melody = """
                C5 . . Eb5 . . G5 . | F#5 G5 . Eb5 C5 - . . | C5 . . Eb5 . . Ab5 . | G5 - D5 . B4 - . . |
                C5 . . Eb5 . . G5 . | Bb5 G5 . Eb5 G5 - . . | Ab5 . F5 . C5 . Eb5 . | D5 - - - G4 - . . |
                Eb5 - - C5 Ab4 - C5 Eb5 | F5 - - D5 Bb4 - D5 F5 | G5 - - - Eb5 - D5 Eb5 | C5 - - - . . G4 . |
                Ab4 . C5 . Eb5 . G5 . | F5 - C5 . Ab4 - C5 . | B4 . D5 . F5 . Eb5 D5 | B4 - - - . . . . |
                """,
            Leads = [Bell, Reed],
            Accompaniment =
            [
                (GrowlBass, 2, 0.6f, "1 . 1 1 . 1 8 ."),
                (Blip, 4, 0.26f, "1 5 8 1 5 8 3 5 1 5 8 1 5 8 5 3"),
            ],
            Rhythm =
            [
                (Kick, 0.6f, "X.....x...X....."),
                (WoodBlock, 0.2f, "....X.......X..x"),
                (Shaker, 0.25f, "..X...X...X..xX."),
            ],
        };

    /// <summary>
    /// The bass plays all eight steps without a rest; each is 0.24 s after rounding and sounds for
    /// 0.27 s, so the notes run into each other. The closing B is major, and its D# is in the tune.
    /// The strings ring 0.4 s past their bar into the next chord, and from the last bar into the
    /// start of the loop.
    /// </summary>
    private static Song Volcano() =>
        new()
        {
            BeatsPerMinute = 126,
            Reverb = 0.35f,
            Chords = "Em Em F Em Em G F Em Am Em C D Am C B B",
            Melody = """
                E4 - - E4 B4 - - . | G4 A4 B4 - E4 - - . | F4 - - A4 C5 - B4 A4 | B4 - - - - - . . |
                E4 - - E4 B4 - E5 - | D5 - - B4 G4 - B4 D5 | C5 - A4 - F4 - G4 F4 | E4 - - - - - . . |
                A4 - C5 - E5 - - D5 | E5 - B4 - G4 - - . | G4 - C5 - E5 - G5 - | F#5 - - - D5 - . . |
                E5 - - C5 A4 - C5 D5 | E5 - - G5 E5 - C5 . | D#5 - - - F#5 - D#5 - | B4 - - - F#4 - . . |
                """,
            Leads = [Horn, Reed],
            Accompaniment = [(GrowlBass, 2, 0.62f, "1 1 8 1 1 8 1 5"), (Strings, 4, 0.26f, "x")],
            Rhythm =
            [
                (WarDrum, 0.7f, "X..x..X.X.....x."),
                (Snare, 0.34f, "....X.......X.xx"),
                (LowBongo, 0.24f, "..xx...x..xx.x.."),
            ],
        };
}
