namespace Tarnholt.Content;

/// <summary>The raw shape of a <see cref="Tone"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
