/*
 * Mixes sounds in software. Play wraps the samples in a Voice and adds it to a list; Mix, on the
 * sound thread, lets each voice add itself to the buffer and drops those that have ended. The lock
 * guards only the list: a voice's controls are volatile fields that the game writes and the mixing
 * reads, while its position and current gain change only in AddTo.
 */
namespace Tarnholt.Desktop;

/// <summary>Adds the playing voices into one stereo signal. The game starts voices; the sound thread mixes them.</summary>
public sealed class Mixer : IAudioOutput
{
    private const float Knee = 0.8f;

    // Gain takes 5 ms from full to nothing: any faster and a stop is heard as a click.
    private const float GainStep = 200f / AudioClip.SampleRate;

    private readonly List<Voice> _voices = [];

    public IAudioVoice Play(float[] samples, int channels, bool loop, float gain, float pitch)
    {
        var voice = new Voice(samples, channels, loop, gain);
        // Must come before the voice joins the list, or the sound thread could mix it with a
        // wanted gain and pitch of 0.
        voice.Adjust(gain, pitch);
        lock (_voices)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Fills interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            // Runs backwards so that RemoveAt shifts only voices already mixed.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }

        // A crowded fight is squeezed instead of clipped.
        foreach (ref var sample in output)
        {
            // Up to 0.8 a sample is unchanged; beyond that it bends towards 1. A sum of 1.0 has an
            // excess of 0.2 and becomes 0.8 + 0.2 * tanh(1), about 0.95.
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private sealed class Voice(float[] samples, int channels, bool loop, float gain) : IAudioVoice
    {
        private volatile float _wantedGain;
        private volatile float _pitch;
        private volatile bool _isStopped;
        private float _gain = gain;
        private double _position;

        public void Adjust(float gain, float pitch)
        {
            _wantedGain = gain;
            // A negative pitch would move the position below the start of the array.
            _pitch = pitch > 0 ? pitch : 0;
        }

        public void Stop() => _isStopped = true;

        /// <returns>Whether there is more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            var frames = samples.Length / channels;
            var wanted = _isStopped ? 0 : _wantedGain;
            var right = channels > 1 ? 1 : 0;
            for (var i = 0; i < output.Length; i += 2)
            {
                if (_position >= frames)
                {
                    if (!loop || frames == 0)
                        return false;
                    // Keeps the fraction, so a loop stays in time: with 100 frames, 100.5 becomes
                    // 0.5.
                    _position %= frames;
                }

                var frame = (int)_position;
                var between = (float)(_position - frame);
                var here = frame * channels;
                // The last frame blends into the first in a loop, and otherwise into itself, so
                // the read stays inside the array.
                var next = frame + 1 < frames ? here + channels : (loop ? 0 : here);
                _gain += Math.Clamp(wanted - _gain, -GainStep, GainStep);
                output[i] += float.Lerp(samples[here], samples[next], between) * _gain;
                output[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * _gain;
                _position += _pitch;
            }
            // A stopped voice stays in the list until its gain has ramped down to 0.
            return !_isStopped || _gain > 0;
        }
    }
}
