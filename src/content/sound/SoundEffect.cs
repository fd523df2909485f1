namespace Tarnholt.Content;

/// <summary>The recipe of one sound effect: its tones, how loud it is and how much room is around it.</summary>
internal sealed class SoundEffect(float loudness, params Tone[] tones)
{
    private const float LoudnessWindow = 0.1f;
    private const float RingOut = 0.45f;

    public float Reverb { get; init; }

    public float Seconds => tones.Max(tone => tone.Delay + tone.Seconds) + (Reverb > 0 ? RingOut : 0);

    public float[] Render()
    {
        var mix = new Mixdown(Seconds);
        mix.Add(tones);
        if (Reverb > 0)
        {
            mix.Reverberate(Reverb);
            mix.FadeOut(RingOut);
        }
        mix.Level(loudness, LoudnessWindow);
        return mix.Samples;
    }
}
