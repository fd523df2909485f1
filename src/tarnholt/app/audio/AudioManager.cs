/*
 * Owns the audio objects of the game and offers static methods that reach them through Instance,
 * which builds the manager on first use. An effect goes from its path through the clip cache to an
 * idle source of the pool, is started by Play and is recorded under a key by Track, so that it can
 * later be stopped by key or handle. Music shares Play, Track and the cache but has its own
 * source. The mute settings live in the preferences, and ApplyMute copies them to the sources.
 */
namespace Quorvane.Core.Audio;

/// <summary>Plays sound effects on a fixed pool of sources, and music on a source of its own. It lives for the whole run.</summary>
public sealed partial class AudioManager : Component
{
    private const string KEY_MUTE_BGM = "IsMuteBGM";
    private const string KEY_MUTE_SFX = "IsMuteSFX";

    /// <summary>
    /// The key for sounds whose caller names none or passes null; music is recorded under it as
    /// well.
    /// </summary>
    private static readonly object DefaultKey = typeof(AudioManager);
    private static AudioManager? _instance;

    private readonly List<AudioSource> _sfxPool = [];
    private readonly AudioPlayList _playList = new();
    private AudioListener _listener = null!;
    private AudioSource _bgm = null!;
    private CacheAudio _cachedAudio = null!;
    private Routine? _coroutineListenerAutoPositioning;
    /// <summary>
    /// Starts at -1 so that the first search begins with source 0.
    /// </summary>
    private int _lastPlayedIndex = -1;

    public static AudioManager Instance
    {
        get
        {
            // These sizes apply only if nobody has called Init before; once a live manager exists,
            // the call returns at once. A destroyed manager is replaced by a new one.
            Init(sfxSourceCount: 64, autoClearCondition: 64, autoClearTargetCount: 32);
            return _instance;
        }
    }

    public static bool IsMuteBGM
    {
        get => Preferences.GetInt(KEY_MUTE_BGM) == 1;
        set
        {
            // Stored before ApplyMute, which reads the setting back from the preferences.
            Preferences.SetInt(KEY_MUTE_BGM, value ? 1 : 0);
            Instance.ApplyMute();
        }
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetInt(KEY_MUTE_SFX) == 1;
        set
        {
            Preferences.SetInt(KEY_MUTE_SFX, value ? 1 : 0);
            Instance.ApplyMute();
        }
    }

    [MemberNotNull(nameof(_instance))]
    public static void Init(int sfxSourceCount, int autoClearCondition, int autoClearTargetCount)
    {
        if (_instance.IsLive())
            return;
        _instance = new SceneObject(nameof(AudioManager)).Add<AudioManager>();
        _instance.Build(sfxSourceCount, new CacheAudio(autoClearCondition, autoClearTargetCount));
        Scenes.KeepAlive(_instance.Object);
    }

    public static AudioPlayInfo PlaySFX(
        string path,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option = default
    ) => PlaySFX(DefaultKey, path, volume, pitch, loop, delay, option);

    public static AudioPlayInfo PlaySFX(
        object? key,
        string path,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option = default
    )
    {
        // The clip may be missing, in which case the overload below gets null and returns the
        // default handle.
        var cached = Instance._cachedAudio.GetClipInfo(path);
        return Chained(cached, PlaySFX(key, cached?.Clip, volume, pitch, loop, delay, option));
    }

    public static AudioPlayInfo PlaySFX(
        AudioClip? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option = default
    ) => PlaySFX(DefaultKey, clip, volume, pitch, loop, delay, option);

    public static AudioPlayInfo PlaySFX(
        object? key,
        AudioClip? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option = default
    )
    {
        // With a dead clip or a fully busy pool nothing is played, and the caller gets the default
        // handle rather than an exception.
        if (!clip.IsLive() || Instance.GetSource() is not { } source)
            return default;
        (option == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option).ApplyOption(source);
        Play(source, clip, volume, pitch, loop, delay);
        return Instance.Track(key, source, delay);
    }

    /// <summary>
    /// Music handles are in this list too, beside those of the effects.
    /// </summary>
    public static void StopAudio_All() => Instance._playList.StopAll();

    public static void StopAudio_TargetKey(object key) => Instance._playList.Stop(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    public static bool CacheAudio(string path, bool preload = false) => Instance._cachedAudio.Cache(path, preload);

    public static void ClearAudio_BasedOnPriority(int targetCount) =>
        Instance._cachedAudio.ClearAudio_BasedOnPriority(targetCount);

    public static void ClearAudio_All()
    {
        // Sounds are stopped before the cache that holds their clips is emptied.
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    /// <summary>
    /// While the listener follows a target, the next frame overwrites this position.
    /// </summary>
    public static void SetListener_Position(Vector3 position) => Instance._listener.Transform.Position = position;

    /// <summary>Makes the listener follow a target for as long as that exists.</summary>
    public static void SetListener_AutoPositioning(Transform? target) =>
        Instance.SwapCoroutine(
            ref Instance._coroutineListenerAutoPositioning,
            Instance.CoroutineListener_AutoPositioning(target)
        );

    /// <summary>
    /// Sets every playback value anew, because the sources are reused, and starts only after that.
    /// Mute is left as ApplyMute set it.
    /// </summary>
    private static void Play(AudioSource source, AudioClip? clip, float volume, float pitch, bool loop, float delay)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play(delay);
    }

    private void Build(int sfxSourceCount, CacheAudio cache)
    {
        _listener = new SceneObject("Listener", Object).Add<AudioListener>();
        _bgm = new SceneObject("BGM", Object).Add(new AudioSource { SpatialBlend = 0, Priority = 200 });
        var pool = new SceneObject("SFXPool", Object);
        for (var i = 0; i < sfxSourceCount; i++)
            _sfxPool.Add(new SceneObject($"SFX_{i:00}", pool).Add<AudioSource>());
        _cachedAudio = cache;
        // Must come after the music source and the pool exist, since it writes to both.
        ApplyMute();
    }

    private void ApplyMute()
    {
        _bgm.Mute = IsMuteBGM;
        // Idle sources are included, so a later sound starts with the right mute state.
        foreach (var source in _sfxPool)
            source.Mute = IsMuteSFX;
    }

    /// <summary>The next idle effect source. A busy one is never cut off.</summary>
    private AudioSource? GetSource()
    {
        // Searches in a ring from the source after the last one used. With 64 sources and 62 used
        // last, it tries 63, then 0, and reaches 62 itself at step 64. An empty pool skips the
        // loop, so the remainder is never taken by zero.
        for (var step = 1; step <= _sfxPool.Count; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index] is { IsDestroyed: false, IsPlaying: false } source)
            {
                _lastPlayedIndex = index;
                return source;
            }
        }
        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }

    /// <summary>Tells the cache that its clip now sounds, so that it is not evicted while it plays.</summary>
    private static AudioPlayInfo Chained(ClipInfo? cached, AudioPlayInfo played)
    {
        // A default handle has no source, so a clip that did not start is not marked as in use.
        if (played.Source is not null)
            cached?.Chain(played.Source);
        return played;
    }

    private AudioPlayInfo Track(object? key, AudioSource source, float delay)
    {
        var sound = new AudioPlayInfo(source, delay);
        _playList.Add(key ?? DefaultKey, sound);
        return sound;
    }

    private IEnumerator CoroutineListener_AutoPositioning(Transform? target)
    {
        if (!_listener.IsLive())
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
        else if (!target.IsLive())
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");

        // Checked again each frame, because the target or the listener can be destroyed between
        // two steps. A null target ends the routine at once, after the warning.
        while (_listener.IsLive() && target.IsLive())
        {
            _listener.Transform.Position = target.Position;
            yield return null;
        }
        _coroutineListenerAutoPositioning = null;
    }
}
