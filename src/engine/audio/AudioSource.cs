namespace Quorvane.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the unscaled clock and never the device, so a game
/// behaves the same with sound, muted and headless.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MinPitch = 0.01f;

    private AudioClip? _sounding;
    private double _startsAt;
    private IAudioVoice? _voice;
    private (float Gain, float Pitch) _sent;

    /// <summary>The device that all sources play through; null plays nothing.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>What the next <see cref="Play"/> starts. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>0 is heard alike everywhere; 1 fades fully with the distance to the listener.</summary>
    public float SpatialBlend { get; set; }
    public AudioRolloff Rolloff { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    // Hints for a device that pans or has to drop voices. The desktop mixes every voice in the centre.
    public int Priority { get; set; } = 128;
    public float DopplerLevel { get; set; } = 1;
    public float Spread { get; set; }

    /// <summary>True from <see cref="Play"/> to the clip's end, also during the delay and while muted.</summary>
    public bool IsPlaying =>
        _sounding is not null && (Loop || Clock.UnscaledTime < _startsAt + _sounding.Length / Speed);

    private float Speed => MathF.Max(Pitch, MinPitch);

    private float Gain => Mute ? 0 : Math.Clamp(Volume, 0, 1) * float.Lerp(1, DistanceGain, SpatialBlend);

    private float DistanceGain
    {
        get
        {
            if (SpatialBlend <= 0 || !AudioListener.Current.IsLive())
                return 1;
            var distance = Vector3.Distance(Transform.Position, AudioListener.Current.Transform.Position);
            distance = MathF.Min(distance, MaxDistance);
            if (distance <= MinDistance)
                return 1;
            return Rolloff switch
            {
                AudioRolloff.Logarithmic => MinDistance / distance,
                AudioRolloff.Linear => (MaxDistance - distance) / (MaxDistance - MinDistance),
                _ => 1,
            };
        }
    }

    /// <summary>Starts the clip from its beginning, after <paramref name="delay"/> seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (!IsRunning)
            return;
        _sounding = Clip;
        _startsAt = Clock.UnscaledTime + MathF.Max(delay, 0);
        UpdateVoice();
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _sounding = null;
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
        {
            UpdateVoice();
            return;
        }
        // The voice may have started late, waiting for its samples, so it is left to ring out.
        _voice = null;
        _sounding = null;
    }

    protected override void OnDisabled() => Stop();

    private void UpdateVoice()
    {
        if (Output is null || _sounding?.PollSamples() is not { } samples || Clock.UnscaledTime < _startsAt)
            return;

        var wanted = (Gain, Speed);
        if (_voice is null)
            _voice = Output.Play(samples, _sounding.Channels, Loop, wanted.Gain, wanted.Speed);
        else if (wanted != _sent)
            _voice.Adjust(wanted.Gain, wanted.Speed);
        _sent = wanted;
    }
}
