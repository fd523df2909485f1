/*
 * Tests AudioSource first without an output, where the clock alone decides how long it plays, and
 * then with a recording device. Samples come from a function given to the clip, and the tests
 * control whether and when it delivers.
 */
namespace Quorvane.Engine.Tests;

public class AudioSourceTests : EngineTest
{
    private readonly AudioSource _source = new SceneObject("Source").Add<AudioSource>();

    /// <summary>
    /// Output is static, so a device left here would receive the sounds of later tests.
    /// </summary>
    public override void Dispose()
    {
        AudioSource.Output = null;
        base.Dispose();
    }

    /// <summary>
    /// Two seconds at pitch 2 last one, and the delay adds 0.5, so the end comes at 1.5 s, between
    /// the two checks. A time scale of 0 must not stop this clock, and the clip's function throws
    /// if samples are requested.
    /// </summary>
    [Fact]
    public void Headless_it_plays_by_the_clock_through_delay_and_mute_and_makes_no_samples()
    {
        _source.Clip = new AudioClip("Clip", 2, () => throw new InvalidOperationException());
        (_source.Pitch, _source.Mute) = (2, true);
        Clock.TimeScale = 0;

        _source.Play(delay: 0.5f);
        Host.Run(1.4);
        Assert.True(_source.IsPlaying);
        Host.Run(0.2);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void The_device_gets_the_sound_once_it_is_made_and_follows_distance_mute_and_destruction()
    {
        var device = new Device();
        AudioSource.Output = device;
        using var recipeMayFinish = new ManualResetEventSlim();
        new SceneObject("Ear").Add<AudioListener>().Transform.Position = new Vector3(4, 0, 0);
        _source.Clip = new AudioClip("Slow", 1, () => recipeMayFinish.Wait(10_000) ? [0.1f] : []);
        (_source.Loop, _source.SpatialBlend) = (true, 1);

        _source.Play();
        Host.Step();
        // The samples are still blocked, so the frame must pass without waiting for them.
        Assert.Empty(device.Calls);
        recipeMayFinish.Set();
        // The samples are finished on another thread, so frames are run until the device hears of
        // them, for ten seconds at most.
        SpinWait.SpinUntil(() => Host.RunUntil(() => device.Calls.Count > 0, 0.1), 10_000);
        _source.Mute = true;
        Host.Run(0.1);
        _source.Object.Destroy();
        Host.Step();

        // At distance 4 the gain is a quarter, logged as 25.
        Assert.Equal(["play 25", "adjust 0", "stop"], device.Calls);
    }

    /// <summary>
    /// Acts as output and voice at once, so a single list keeps the order of calls to both.
    /// </summary>
    private sealed class Device : IAudioOutput, IAudioVoice
    {
        public List<string> Calls { get; } = [];

        public IAudioVoice Play(float[] samples, int channels, bool loop, float gain, float pitch)
        {
            Calls.Add($"play {gain * 100}");
            return this;
        }

        public void Adjust(float gain, float pitch) => Calls.Add($"adjust {gain * 100}");

        public void Stop() => Calls.Add("stop");
    }
}
