/*
 * Renders the registered sounds to raw samples and measures them: peak, loudness, the first and
 * last sample, and pitch. Effects and music go through Render, which also checks the clip's stated
 * length, while the pitch test renders a Tone directly.
 */
using Tarnholt.Content;

namespace Tarnholt.Tests;

public sealed class SoundTests : EngineTest
{
    private const int Rate = AudioClip.SampleRate;

    public SoundTests() => Sounds.Register();

    /// <summary>
    /// Read as theory data without an instance, so Sounds.Music has to be usable before the
    /// constructor has called Register.
    /// </summary>
    public static TheoryData<string> Tracks => [.. Sounds.Music.Select(track => track.Path)];

    [Fact]
    public void Every_effect_is_audible_unclipped_and_starts_and_ends_without_a_click()
    {
        string[] paths =
        [
            .. Enum.GetNames<AudioName>().Except(["None"]).Select(name => $"Sounds/{name}"),
            .. Enumerable.Range(1, 6).Select(number => $"AllyManagement/SFX/click{number}"),
        ];
        Assert.All(
            paths,
            path =>
            {
                var samples = Render(path);
                Assert.InRange(samples.Max(Math.Abs), 0.12f, 0.95f);
                Assert.InRange(samples[0], -0.002f, 0.002f);
                Assert.InRange(samples[^1], -0.002f, 0.002f);
            }
        );
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Music_is_long_even_unclipped_and_loops_without_a_seam(string path)
    {
        var samples = Render(path);

        Assert.True(samples.Length >= 30 * Rate);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.95f);
        // The last stretch is left out because it may be shorter than two seconds and hold only a
        // fading end.
        Assert.All(samples.Chunk(2 * Rate).SkipLast(1), stretch => Assert.InRange(Level(stretch), 0.05, 0.15));

        // The step across the seam is no steeper than the steps that lead up to it.
        var ending = samples[^200..];
        var steepest = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest * 1.5f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 117)]
    [InlineData("F#5", 740)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = new Tone(Wave.Sine, Pitch.Hertz(note), Seconds: 1).Render();
        // A sine falls through zero once per cycle, so the count over one second is the frequency.
        // Bb2 lies near 116.5 Hz, and the margin of one absorbs the rounding and a cycle cut off
        // at the ends.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First >= 0 && pair.Second < 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    private static float[] Render(string path)
    {
        var clip = Assert.IsType<AudioClip>(Resources.Load<AudioClip>(path));
        var samples = clip.Render();
        Assert.Equal(clip.Length, samples.Length / (float)Rate, tolerance: 0.001f);
        return samples;
    }

    /// <summary>
    /// Root mean square, so a steady sample value of 0.1 or -0.1 gives 0.1.
    /// </summary>
    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
