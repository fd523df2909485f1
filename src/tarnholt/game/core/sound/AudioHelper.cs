/*
 * Maps each AudioName to a resource path and counts how many plays of it are still running.
 * PlaySFX takes a slot, starts the sound and leaves a coroutine to give the slot back when the
 * handle stops playing. The paths and counts are filled on first use if Init has not been called.
 */
namespace Tarnholt.Common;

/// <summary>Plays the game's sound effects by name, with a limit on how many of one name sound at once.</summary>
public static class AudioHelper
{
    public const int MAX_PLAY_COUNT = 20;

    private const string SUB_PATH = "Sounds";
    private const string KEY_ENABLE = "ah_e";

    private static readonly Dictionary<AudioName, string> _audioClipPathDict = [];
    private static readonly Dictionary<AudioName, int> _playCountDict = [];
    private static readonly SavedSwitch _enableAudio = new(KEY_ENABLE, () => true);
    private static bool _isInitialized;

    public static bool Enabled
    {
        get => _enableAudio.IsOn;
        set
        {
            // An unchanged value is neither saved nor passed on to the mute.
            if (_enableAudio.TrySet(value))
                AudioManager.IsMuteSFX = !value;
        }
    }

    public static void Init()
    {
        foreach (var name in Enum.GetValues<AudioName>())
        {
            _audioClipPathDict[name] = $"{SUB_PATH}/{name}";
            _playCountDict[name] = 0;
        }
        _isInitialized = true;
    }

    public static string? GetPath(AudioName name)
    {
        if (!_isInitialized)
            Init();
        // A value that the enumeration does not define has no entry, so it is logged and null is
        // returned.
        if (!_audioClipPathDict.TryGetValue(name, out var path))
            Log.Warning($"[AudioHelper - GetPath] Dict is not contains {name} !");
        return path;
    }

    /// <returns>The play handle, which is empty when nothing plays.</returns>
    public static AudioPlayInfo PlaySFX(
        AudioName name,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0
    )
    {
        if (!Enabled)
            return default;
        if (!_isInitialized)
            Init();
        // With 20 running, the next play of that name is dropped silently. The count is looked up
        // first, so an undefined name ends here without the warning from GetPath.
        if (
            !_playCountDict.TryGetValue(name, out var count)
            || count >= MAX_PLAY_COUNT
            || GetPath(name) is not { } path
        )
            return default;

        // Paired with the decrement in Co_CountWhilePlaying; a return added between here and the
        // coroutine's start would lose the slot for good.
        _playCountDict[name]++;
        var playInfo = AudioManager.PlaySFX(path, volume, pitch, loop, delay);
        App.Coroutine(Co_CountWhilePlaying(name, playInfo));
        return playInfo;
    }

    private static IEnumerator Co_CountWhilePlaying(AudioName name, AudioPlayInfo playInfo)
    {
        // A looping sound keeps its slot until it is stopped.
        while (playInfo.IsPlaying)
            yield return null;
        _playCountDict[name]--;
    }
}
