namespace Tarnholt.Playtest;

/// <summary>
/// A sound device that records, in step with the game's clock, what the desktop mixer would send to the speakers.
/// Beside the whole mix it keeps the music and the effects apart, each through a mixer of its own.
/// </summary>
internal sealed class Recorder : IAudioOutput
{
    private const int Rate = AudioClip.SampleRate;

    private readonly Mixer _all = new();
    private readonly Mixer _music = new();
    private readonly Mixer _effects = new();
    private readonly PlaytestHost _host;
    private readonly int _capacity;
    private float[] _buffer = [];
    private int _mixed;
    private int? _recordsFrom;

    private Recorder(PlaytestHost host, double seconds)
    {
        (_host, _capacity, _mixed) = (host, (int)(seconds * Rate), (int)(host.RealTime * Rate));
        All = new float[2 * _capacity];
        Music = new float[2 * _capacity];
        Effects = new float[2 * _capacity];
        host.Stepped += OnStepped;
    }

    /// <summary>Interleaved left and right samples of the whole mix, then of the music alone and of the effects alone.</summary>
    public float[] All { get; }
    public float[] Music { get; }
    public float[] Effects { get; }

    /// <summary>How many frames, each a left and a right sample, have been recorded.</summary>
    public int Frames { get; private set; }

    public double Seconds => Frames / (double)Rate;

    public bool IsFull => Frames == _capacity;

    /// <summary>
    /// Every looping sound that was played: its samples, channels, and the frame of the recording at which it started,
    /// below 0 when that was before the recording.
    /// </summary>
    public List<(float[] Samples, int Channels, int StartFrame)> Loops { get; } = [];

    /// <summary>The frames at which a piece of music was stopped.</summary>
    public List<int> MusicStops { get; } = [];

    public int EffectsPlayed { get; private set; }

    /// <summary>
    /// Becomes the game's sound device, with room for that many seconds. It mixes from now on, as a device would,
    /// so that sounds are made and started as in play, but it keeps nothing until <see cref="Record"/>.
    /// </summary>
    public static Recorder Listen(PlaytestHost host, double seconds)
    {
        var recorder = new Recorder(host, seconds);
        AudioSource.Output = recorder;
        return recorder;
    }

    /// <summary>Starts keeping what is mixed. The frames of sounds played before then are moved back by as much.</summary>
    public void Record()
    {
        _recordsFrom = _mixed;
        for (var i = 0; i < Loops.Count; i++)
            Loops[i] = Loops[i] with { StartFrame = Loops[i].StartFrame - _mixed };
        for (var i = 0; i < MusicStops.Count; i++)
            MusicStops[i] -= _mixed;
    }

    /// <summary>The frame of the recording that is being mixed now, counted from the start of the launch.</summary>
    private int Now => _mixed - (_recordsFrom ?? 0);

    public void Stop()
    {
        _host.Stepped -= OnStepped;
        if (AudioSource.Output == this)
            AudioSource.Output = null;
    }

    public IAudioVoice Play(float[] samples, int channels, bool loop, float gain, float pitch)
    {
        if (loop)
            Loops.Add((samples, channels, Now));
        else
            EffectsPlayed++;
        var part = loop ? _music : _effects;
        return new Voice(
            _all.Play(samples, channels, loop, gain, pitch),
            part.Play(samples, channels, loop, gain, pitch),
            loop ? this : null
        );
    }

    private void OnStepped(double milliseconds, long bytes)
    {
        var due = (int)(_host.RealTime * Rate);
        for (; _mixed < due; _mixed += _buffer.Length / 2)
        {
            var count = Math.Min(due - _mixed, 1024);
            if (_buffer.Length != 2 * count)
                _buffer = new float[2 * count];
            var keeps = _recordsFrom is not null && !IsFull;
            Take(_all, keeps ? All : null);
            Take(_music, keeps ? Music : null);
            Take(_effects, keeps ? Effects : null);
            if (keeps)
                Frames = Math.Min(_capacity, Frames + count);
        }
    }

    private void Take(Mixer mixer, float[]? into)
    {
        mixer.Mix(_buffer);
        if (into is not null)
            _buffer.AsSpan(0, Math.Min(_buffer.Length, into.Length - 2 * Frames)).CopyTo(into.AsSpan(2 * Frames));
    }

    private sealed class Voice(IAudioVoice whole, IAudioVoice part, Recorder? music) : IAudioVoice
    {
        public void Adjust(float gain, float pitch)
        {
            whole.Adjust(gain, pitch);
            part.Adjust(gain, pitch);
        }

        public void Stop()
        {
            music?.MusicStops.Add(music.Now);
            whole.Stop();
            part.Stop();
        }
    }
}
