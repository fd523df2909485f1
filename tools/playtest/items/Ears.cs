namespace Tarnholt.Playtest;

/// <summary>A sound device that only listens: it tells which music and which effects reached it, and how loud.</summary>
internal sealed class Ears : IAudioOutput
{
    private readonly List<Voice> _voices = [];

    public static Ears Listen()
    {
        var ears = new Ears();
        AudioSource.Output = ears;
        return ears;
    }

    /// <summary>Whether music is sounding now: a looping voice that is heard.</summary>
    public bool HearsMusic => _voices.Exists(voice => voice is { Loops: true, IsOver: false, Gain: > 0 });

    /// <summary>The effects that were heard since the last call.</summary>
    public int TakeEffectsHeard()
    {
        var heard = _voices.Count(voice => !voice.Loops && voice.WasHeard);
        _voices.RemoveAll(voice => !voice.Loops);
        return heard;
    }

    public IAudioVoice Play(float[] samples, int channels, bool loop, float gain, float pitch)
    {
        var voice = new Voice(loop, gain);
        _voices.Add(voice);
        return voice;
    }

    private sealed class Voice(bool loops, float gain) : IAudioVoice
    {
        public bool Loops { get; } = loops;
        public float Gain { get; private set; } = gain;
        public bool IsOver { get; private set; }
        public bool WasHeard { get; private set; } = gain > 0;

        public void Adjust(float gain, float pitch)
        {
            Gain = gain;
            WasHeard |= gain > 0;
        }

        public void Stop() => IsOver = true;
    }
}
