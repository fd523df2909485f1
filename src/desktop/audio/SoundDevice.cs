/*
 * Connects the mixer to the system's sound. TryOpen starts SDL audio and opens a stream whose
 * callback, Feed, finds the Mixer through a GCHandle and has it fill the samples SDL asks for. The
 * stream starts paused, so SetPlaying(true) must follow before anything is heard.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnholt.Desktop;

/// <summary>The default playback device, fed from a <see cref="Mixer"/> through an SDL audio stream.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly GCHandle _mixerHandle;
    private readonly SDL_AudioStream* _stream;

    private SoundDevice()
    {
        // Keeps the mixer alive and gives native code a value for it that stays valid when the
        // collector moves the object.
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixerHandle);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Opens the device, paused. Null when the machine has none.</summary>
    public static SoundDevice? TryOpen()
    {
        using var quiet = new SilencedStandardError();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new SoundDevice();
        if (device._stream != null)
            return device;
        // The handle was allocated even though no stream opened, so it still has to be freed.
        device.Dispose();
        return null;
    }

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
            SDL_ResumeAudioStreamDevice(_stream);
        else
            SDL_PauseAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed can no longer be called with the freed
        // handle.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 512;
        if (GCHandle.FromIntPtr(mixerHandle).Target is not Mixer mixer)
            return;
        // Allocated once outside the loop, since stack memory is released only when the method
        // returns.
        var samples = stackalloc float[Chunk];
        // Works in whole chunks of 2048 bytes, 256 stereo frames. A request for 3000 bytes gets
        // two, 4096 bytes, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
