/*
 * Describes the game's sounds as recipes of synthesized tones; the samples are made only when
 * SoundEffect.Render is called. For picks the recipe of a name, and Clicks gives a series of them.
 * The small methods at the end each shape one kind of tone, Run sets notes one after another, and
 * Jingle and Fanfare join the results into effects with reverb. Delays count in seconds from the
 * start of the effect. Gains only balance the tones of one effect against each other, because the
 * finished mix is brought to the effect's loudness.
 */
using static Tarnholt.Content.Instruments;

namespace Tarnholt.Content;

/// <summary>The recipes of the sound effects.</summary>
internal static class SoundEffects
{
    // What is heard a thousand times stays well below what is heard once.
    private const float Quiet = 0.08f;
    /// <summary>
    /// These levels apply to the whole mix and not to single tones. An effect does not get louder
    /// by having more tones or higher gains; it has to be given another level.
    /// </summary>
    private const float Normal = 0.13f;
    private const float Loud = 0.19f;

    /// <summary>The clicks of the ally screen, which climb a scale in which any two sound well together.</summary>
    public static IEnumerable<SoundEffect> Clicks =>
        "G4 A4 C5 D5 E5 G5".Split(' ').Select(note => new SoundEffect(Quiet, Click(Pitch.Hertz(note))));

    /// <summary>
    /// Makes a new recipe on each call. An AudioName without an arm compiles but throws when it is
    /// asked for, so a new name needs its recipe here. A reverb adds 0.45 seconds of ringing: the
    /// explosion's longest tone lasts 1.1, so the whole takes 1.55.
    /// </summary>
    public static SoundEffect For(AudioName name) =>
        name switch
        {
            AudioName.Absorb_Item => new(Quiet, new Tone(Wave.Sine, 420, 0.1f) { Glide = 2.3f, Decay = 3 }),
            AudioName.Button_Click => new(Quiet, Click(560)),
            AudioName.Attack_Normal => new(Normal, Thump(190, 0.13f), Crunch(1300, 0.07f), Crunch(800, 0.09f, 0.04f)),
            AudioName.Attack_Critical => new(
                Loud,
                Thump(150, 0.28f),
                Crunch(1800, 0.1f),
                Crunch(1000, 0.18f, 0.05f),
                new Tone(Wave.Sine, 740, 0.25f) { Gain = 0.25f, Strike = (1.4f, 1.5f) }
            ),
            AudioName.Scratch => new(Normal, Swipe(0), Swipe(0.11f), Swipe(0.22f)),
            AudioName.Raptor_Born => Jingle(
                Normal,
                [
                    Crunch(2200, 0.04f),
                    Crunch(1700, 0.06f, 0.08f),
                    Chirp(620, 0.2f),
                    Chirp(760, 0.36f),
                    .. Run(Harp, "C5 G5 C6", 0.06f, 0.5f),
                ]
            ),
            AudioName.Male_Die => new(Normal, Cry(175, 0.42f, 720, 1150)),
            AudioName.Female_Die => new(Normal, Cry(370, 0.42f, 880, 1400)),
            AudioName.Human_Die0 => new(Normal, [.. Cry(150, 0.22f, 430, 850), Thump(110, 0.16f, 0.2f)]),
            AudioName.Human_Die1 => new(Normal, [.. Cry(230, 0.34f, 560, 1750), Thump(110, 0.16f, 0.3f)]),
            AudioName.Explosion => new(Loud, Thump(90, 0.7f), Blast(2200, 1.1f)) { Reverb = 0.4f },
            AudioName.Glass_Broken => Jingle(
                Normal,
                [Crunch(3600, 0.2f), .. Shards(2350, 3120, 1870, 2790, 3500, 2100)]
            ),
            AudioName.ShotBullet_Tier3 => new(Quiet, Shot(260, 2400, 0.13f)),
            AudioName.ShotBullet_Tier4_0 => new(Quiet, Shot(200, 3200, 0.16f)),
            AudioName.ShotBullet_Tier4_1 => new(Quiet, Shot(165, 2700, 0.2f)),
            AudioName.ShotBullet_Tier5_0 => new(Quiet, Zap(980, 0.17f), Thump(170, 0.12f)),
            AudioName.ShotBullet_Tier5_1 => new(Quiet, Zap(720, 0.24f), Thump(130, 0.16f)),
            AudioName.Gun_Shot_0 => new(Normal, Shot(230, 3800, 0.17f)),
            AudioName.Gun_Shot_1 => new(Normal, Shot(170, 4600, 0.26f)) { Reverb = 0.25f },
            AudioName.Gun_Shot_2 => new(Normal, Shot(115, 2600, 0.4f)) { Reverb = 0.3f },
            AudioName.Heal_0 => Jingle(Quiet, [Swell(392, 0.5f), .. Run(Harp, "G4 C5 E5 G5", 0.07f)]),
            AudioName.Heal_1 => Jingle(Quiet, [Swell(440, 0.5f), .. Run(Harp, "A4 D5 F#5 A5", 0.07f)]),
            AudioName.Heal_2 => Jingle(Quiet, [Swell(349, 0.7f), .. Run(Bell, "F5 A5 C6", 0.1f)]),
            AudioName.Heal_3 => Jingle(Normal, [Swell(523, 0.7f), .. Run(Bell, "C5 E5 G5 D6 C6", 0.07f)]),
            AudioName.Upgrade => Jingle(Normal, Run(Marimba, "C5 G5 C6", 0.055f)),
            AudioName.Upgrade_Tier0 => Fanfare("C4 G4", "C4 E4 C5"),
            AudioName.Upgrade_Tier1 => Fanfare("D4 F#4 A4", "D4 A4 D5"),
            AudioName.Upgrade_Tier2 => Fanfare("E4 B4 G#4 B4", "E4 G#4 B4 E5"),
            AudioName.Level_Up => Fanfare("G4 C5 E5 D5 F5", "C4 G4 E5 G5"),
            AudioName.EvolutionStone_Add => Jingle(
                Loud,
                [Thump(85, 0.6f), Blast(500, 0.9f), Swell(294, 1.3f), .. Run(Bell, "D5 A5 E5 B5 D6", 0.13f, 0.2f)]
            ),
            AudioName.EvolutionStone_UI => Jingle(Normal, [Thump(200, 0.1f), .. Run(Bell, "A5 D6", 0.11f)]),
            AudioName.Gacha_Common => Jingle(Normal, Run(Marimba, "G4 C5", 0.09f)),
            AudioName.Gacha_UnCommon => Jingle(Normal, Run(SteelDrum, "G4 B4 D5", 0.08f)),
            AudioName.Gacha_Rare => Jingle(Normal, [Swell(440, 0.6f), .. Run(Bell, "A4 C#5 E5 A5", 0.08f)]),
            AudioName.Gacha_Epic => Fanfare("F4 Bb4 C5", "Bb3 F4 D5 F5"),
            AudioName.Gacha_Legendary => Fanfare("A4 D5 F#5 E5 G5 E5", "D3 D4 A4 F#5 A5"),
            AudioName.Gacha_Meat => Jingle(
                Normal,
                [Thump(220, 0.1f), Thump(260, 0.1f, 0.08f), .. Run(Marimba, "E5 C5 G5 E5 C6", 0.06f, 0.12f)]
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such sound."),
        };

    /// <summary>
    /// Needs at least one tone, since the length of an effect is the maximum over its tones and an
    /// empty list would throw.
    /// </summary>
    private static SoundEffect Jingle(float loudness, Tone[] tones) => new(loudness, tones) { Reverb = 0.4f };

    /// <summary>Horns call, then land on a chord with a drum and a glitter of bells.</summary>
    private static SoundEffect Fanfare(string call, string chord)
    {
        // Both the spacing of the call's notes and the beat on which the chord lands, so the
        // rhythm stays even when it changes.
        const float step = 0.11f;
        // For the call C4 G4 this is 2 * 0.11 = 0.22. The notes start at 0 and 0.11, so the chord
        // comes exactly one step after the last of them.
        var landing = call.Split(' ').Length * step;
        // Doubling the frequency lifts the bells an octave above the horns' chord. They start with
        // it but follow each other at 0.07, which makes the glitter.
        var bells = Run((hertz, seconds) => Bell(hertz * 2, seconds), chord, 0.07f, landing);
        // The chord runs with a step of 0, so its notes sound together. That step would also reach
        // the horn as its length, so the lambda ignores it and holds 0.7 seconds instead. The
        // horns of the chord are softened once, to 0.6 of their gain, because several sound at
        // once; the bells twice, to 0.36, so that they stay in the background.
        return Jingle(
            Loud,
            [
                .. Run(Horn, call, step),
                .. Run((hertz, _) => Horn(hertz, 0.7f), chord, 0, landing).Select(Softer),
                .. bells.Select(Softer).Select(Softer),
                Thump(110, 0.35f, landing),
            ]
        );

        // Scales the gain that the instrument chose, so the balance between the tones of one note
        // is kept.
        static Tone Softer(Tone tone) => tone with { Gain = tone.Gain * 0.6f };
    }

    /// <summary>
    /// Note number i starts at delay + i * step, so A5 D6 with a step of 0.11 starts at 0 and 0.11.
    /// An instrument may return several tones for a note; they all get the same delay, which
    /// replaces any that the instrument set. The step is also passed to the instrument as the
    /// note's seconds. Notes must be parted by single spaces, as a double one would send an empty
    /// name to Pitch.Hertz.
    /// </summary>
    private static Tone[] Run(Instrument instrument, string notes, float step, float delay = 0) =>
        [
            .. notes
                .Split(' ')
                .SelectMany(
                    (note, i) =>
                        instrument(Pitch.Hertz(note), step).Select(tone => tone with { Delay = delay + i * step })
                ),
        ];

    /// <summary>
    /// A glide above 1 lets the pitch rise, which makes the click light; below 1 it falls, as in
    /// Thump.
    /// </summary>
    private static Tone Click(float hertz) => new(Wave.Sine, hertz, 0.08f) { Glide = 1.15f, Strike = (2, 0.7f) };

    /// <summary>
    /// The steep fall of a low sine is heard as a blow and not as a note.
    /// </summary>
    private static Tone Thump(float hertz, float seconds, float delay = 0) =>
        new(Wave.Sine, hertz, seconds) { Glide = 0.35f, Delay = delay };

    /// <summary>
    /// Noise has no pitch, so the tone's own frequency is 0 and hertz sets the filter instead. The
    /// filter lets only part of the noise through, which the gain of 2.4 makes up for.
    /// </summary>
    private static Tone Crunch(float hertz, float seconds, float delay = 0) =>
        new(Wave.Noise, 0, seconds)
        {
            Gain = 2.4f,
            Cutoff = hertz,
            Sweep = 0.5f,
            Band = 1.4f,
            Delay = delay,
        };

    /// <summary>
    /// Keeps the gain, band and delay of Crunch but turns its falling sweep into a rising one, with
    /// a softer start. Scratch sets three of these 0.11 apart; at 0.14 long, each runs 0.03 into
    /// the next.
    /// </summary>
    private static Tone Swipe(float delay) =>
        Crunch(1100, 0.14f, delay) with
        {
            Attack = 0.04f,
            Sweep = 2.6f,
            Decay = 2,
        };

    /// <summary>
    /// Unlike Crunch it sets no band, and its sweep takes the cutoff down much further, so a bright
    /// burst ends as a dull rumble.
    /// </summary>
    private static Tone Blast(float cutoff, float seconds) =>
        new(Wave.Noise, 0, seconds)
        {
            Gain = 3,
            Cutoff = cutoff,
            Sweep = 0.08f,
        };

    /// <summary>
    /// The thump lasts 0.7 of the time, so the noise outlives it as the tail: a shot of 0.4 seconds
    /// has a thump of 0.28.
    /// </summary>
    private static Tone[] Shot(float hertz, float cutoff, float seconds) =>
        [Thump(hertz, seconds * 0.7f), Blast(cutoff, seconds)];

    /// <summary>
    /// A square wave is rich in overtones, and the cutoff takes the edge off them. The glide to a
    /// small part of the pitch makes the falling zap.
    /// </summary>
    private static Tone Zap(float hertz, float seconds) =>
        new(Wave.Square, hertz, seconds)
        {
            Gain = 0.7f,
            Glide = 0.2f,
            Cutoff = 2400,
            Decay = 3,
        };

    /// <summary>
    /// Lasts 0.14 seconds. The hatching raptor's chirps start at 0.2 and 0.36, so the first ends at
    /// 0.34 and the second at 0.5, just as the harp comes in.
    /// </summary>
    private static Tone Chirp(float hertz, float delay) =>
        new(Wave.Triangle, hertz, 0.14f)
        {
            Delay = delay,
            Glide = 1.6f,
            Decay = 1,
            Vibrato = 0.05f,
            WobbleHertz = 34,
        };

    /// <summary>
    /// Attack and release are shares of the length, so they fit into any duration: of 0.6 seconds,
    /// 0.2 rise, 0.1 hold and 0.3 fade. The low gain keeps the swell beneath the notes played over
    /// it.
    /// </summary>
    private static Tone Swell(float hertz, float seconds) =>
        new(Wave.Sine, hertz, seconds)
        {
            Gain = 0.4f,
            Attack = seconds / 3,
            Release = seconds / 2,
            Decay = 0,
            Tremolo = 0.4f,
        };

    /// <summary>A falling cartoon voice, whose vowel is set by two resonances.</summary>
    private static Tone[] Cry(float hertz, float seconds, float throat, float mouth)
    {
        // The source of both resonances. Pitch, timing and wobble are set once here so that the
        // two copies move together and are heard as one voice.
        var voice = new Tone(Wave.Saw, hertz, seconds)
        {
            Glide = 0.6f,
            Attack = 0.02f,
            Release = 0.09f,
            Decay = 1,
            Vibrato = 0.03f,
            WobbleHertz = 11,
            Sweep = 0.8f,
            Band = 4,
            Gain = 3,
        };
        // The copies sound at the same time and differ only in cutoff and gain. The higher
        // resonance is weaker, 2 against 3.
        return [voice with { Cutoff = throat }, voice with { Cutoff = mouth, Gain = 2 }];
    }

    /// <summary>
    /// The pitches start 0.05 apart and last 0.2, so neighbours overlap. With the six of the broken
    /// glass the last starts at 0.25 and ends at 0.45.
    /// </summary>
    private static IEnumerable<Tone> Shards(params float[] pitches) =>
        pitches.Select(
            (hertz, i) =>
                new Tone(Wave.Sine, hertz, 0.2f)
                {
                    Gain = 0.35f,
                    Delay = i * 0.05f,
                    Strike = (1.41f, 0.6f),
                }
        );
}
