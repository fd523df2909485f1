/*
 * Renders the effects and then the music to raw samples, and gives the page two things for each
 * sound: a drawn outline titled with its length in seconds, and a playable file. Outline and Wav
 * both work from the same samples, so what is seen is what is heard.
 */
namespace Tarnholt.Playtest;

/// <summary>The outline of every sound, and each as a WAV file to listen to.</summary>
public sealed class SoundSheet : Sheet
{
    private const int Columns = 200;

    public override void Build(SheetPage page)
    {
        var sounds = Sounds
            .Effects.Select(effect => (effect.Path, Samples: effect.Recipe.Render()))
            .Concat(Sounds.Music.Select(track => (track.Path, Samples: track.Song.Render())));
        foreach (var (path, samples) in sounds)
        {
            var name = Path.GetFileName(path);
            page.Sprite($"{name} {samples.Length / (float)AudioClip.SampleRate:0.0}s", Outline(samples));
            page.Attach($"{name}.wav", Wav(samples));
        }
    }

    private static Sprite Outline(float[] samples)
    {
        // Rounding up by one keeps a stretch from being empty and the strokes within the width:
        // 44100 samples make stretches of 221, hence 200 strokes. Silence lies at height 80, and
        // 81 at the lower end leaves it a stroke one unit long.
        var strokes = samples
            .Chunk(samples.Length / Columns + 1)
            .Select((stretch, x) => $"M{x}.5,{80 - 80 * stretch.Max():0.0}V{81 - 80 * stretch.Min():0.0}");
        return Sprite.FromSvg(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Columns}" height="160">
              <rect width="{Columns}" height="160" fill="#FFF4DC"/>
              <path d="{string.Concat(strokes)}" stroke="#4A2E1C"/>
            </svg>
            """
        );
    }

    /// <summary>
    /// Writes a mono 16-bit WAV. The order and width of the fields are fixed by the format, and
    /// BinaryWriter supplies the little-endian bytes it asks for.
    /// </summary>
    private static byte[] Wav(float[] samples)
    {
        const short uncompressed = 1;
        const short channels = 1;
        const short bytesPerSample = 2;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // The size counts what follows this field: 36 more header bytes, then the samples.
        writer.Write(36 + samples.Length * bytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(uncompressed);
        writer.Write(channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * bytesPerSample);
        // Samples are expected between -1 and 1, which become -32767 and 32767.
        foreach (var sample in samples)
            writer.Write((short)(sample * short.MaxValue));
        return bytes.ToArray();
    }
}
