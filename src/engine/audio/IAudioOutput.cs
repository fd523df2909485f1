namespace Quorvane.Engine;

/// <summary>The host's sound device. It is called on the main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>Starts playing interleaved samples at <see cref="AudioClip.SampleRate"/>.</summary>
    IAudioVoice Play(float[] samples, int channels, bool loop, float gain, float pitch);
}

/// <summary>One sound on the device. Unless it loops it frees itself at its end; after that both calls do nothing.</summary>
public interface IAudioVoice
{
    void Adjust(float gain, float pitch);

    void Stop();
}
