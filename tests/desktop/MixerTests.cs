/*
 * Plays short sample arrays on a Mixer and compares the interleaved stereo that it writes. xUnit
 * builds the class anew for each case, so no voice carries over.
 */
namespace Tarnholt.Desktop.Tests;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    /// <summary>
    /// Gain 0.5 turns 0.2 and 0.4 into 0.1 and 0.2, and a mono sample goes to both sides. At pitch
    /// 0.5 every second frame lies halfway, 0.15, and the last one blends 0.2 with the loop's first
    /// 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1f, new[] { 0.1f, 0.1f, 0.2f, 0.2f, 0, 0 })]
    [InlineData(1, true, 1f, new[] { 0.1f, 0.1f, 0.2f, 0.2f, 0.1f, 0.1f })]
    [InlineData(1, true, 0.5f, new[] { 0.1f, 0.1f, 0.15f, 0.15f, 0.2f, 0.2f, 0.15f, 0.15f })]
    [InlineData(2, false, 1f, new[] { 0.1f, 0.2f, 0, 0 })]
    public void A_voice_follows_its_channels_loop_and_pitch(int channels, bool loop, float pitch, float[] heard)
    {
        _mixer.Play([0.2f, 0.4f], channels, loop, gain: 0.5f, pitch);

        Assert.Equal(heard, Mix(heard.Length), (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void A_stopped_voice_fades_out_without_a_click()
    {
        _mixer.Play([0.7f], 1, loop: true, 1, 1).Stop();

        var heard = Mix(1000);

        Assert.InRange(heard[0], 0.69f, 0.7f);
        // The level may never rise, nor drop by more than 0.01 per sample.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Many_loud_voices_stay_within_range()
    {
        for (var i = 0; i < 64; i++)
            _mixer.Play([1, -1], 1, loop: true, 1, 1);

        Assert.All(Mix(8), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
