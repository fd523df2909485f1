namespace Quorvane.Core.Audio;

/// <summary>A handle on one started sound. The default value is the handle of a sound that did not play.</summary>
public readonly struct AudioPlayInfo(AudioSource source, float delay)
{
    private readonly AudioClip? _clip = source.Clip;
    private readonly double _finishAt = source.Loop ? float.MaxValue : Clock.Time + (source.Clip?.Length ?? 0) + delay;

    public AudioSource? Source { get; } = source;

    /// <summary>False once the sound has ended or its source has moved on to another clip.</summary>
    [MemberNotNullWhen(true, nameof(Source))]
    public bool IsPlaying =>
        Source.IsLive() && _clip.IsLive() && Source.Clip == _clip && Source.IsPlaying && Clock.Time <= _finishAt;

    public void Stop()
    {
        if (!IsPlaying)
            return;
        Source.Stop();
        Source.Clip = null;
    }
}
