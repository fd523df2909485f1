/*
 * Plays music on the single music source, either as one clip or as a list that a coroutine steps
 * through. Both ways start a clip through StartMusic and register the source with Track, so the
 * returned handle can stop it. Starting a single clip first ends a running list, because the two
 * would otherwise compete for the same source.
 */
namespace Quorvane.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _coroutinePlayBGMList;

    public static bool IsPlayingBGM => Instance._bgm is { IsDestroyed: false, IsPlaying: true };

    public static AudioPlayInfo PlayBGM(
        string path,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    )
    {
        // First, because loading may thin the cache out, and the old track should no longer count as in use.
        StopBGMList();
        // A path without a clip still leaves the old music stopped, and the returned handle is the
        // default one.
        var cached = Instance._cachedAudio.GetClipInfo(path);
        return Chained(cached, PlayBGM(cached?.Clip, volume, pitch, loop, delay, force));
    }

    /// <summary>Stops the music and starts this clip, so even the clip that was playing begins again.</summary>
    public static AudioPlayInfo PlayBGM(
        AudioClip? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    )
    {
        StopBGMList();
        return Instance.StartMusic(clip, volume, pitch, loop, delay, force)
            ? Instance.Track(DefaultKey, Instance._bgm, delay)
            : default;
    }

    /// <summary>Plays the clips one after another. The handle is that of the first.</summary>
    public static AudioPlayInfo PlayBGMList(
        IEnumerable<string?> paths,
        float volume = 1,
        float pitch = 1,
        bool loop = true
    )
    {
        Instance.SwapCoroutine(
            ref Instance._coroutinePlayBGMList,
            Instance.CoroutinePlayBGMList(paths, volume, pitch, loop)
        );
        return Instance.Track(DefaultKey, Instance._bgm, delay: 0);
    }

    public static void StopBGMList()
    {
        // The list routine must go too: it would take the silenced source for a finished track and
        // start the next one.
        Instance.ReleaseCoroutine(ref Instance._coroutinePlayBGMList);
        Instance._bgm.Stop();
    }

    private bool StartMusic(AudioClip? clip, float volume, float pitch, bool loop, float delay, bool force)
    {
        // Unless forced, a clip that is already playing is left alone and reported as not started.
        if (!clip.IsLive() || !_bgm.IsLive() || (_bgm.IsPlaying && _bgm.Clip == clip && !force))
            return false;
        Play(_bgm, clip, volume, pitch, loop, delay);
        return true;
    }

    private IEnumerator CoroutinePlayBGMList(IEnumerable<string?> paths, float volume, float pitch, bool loop)
    {
        // All clips are fetched before the first one plays; empty paths and those without cache
        // information drop out here.
        var tracks = paths
            .Select(path => string.IsNullOrEmpty(path) ? null : _cachedAudio.GetClipInfo(path))
            .OfType<ClipInfo>()
            .ToList();
        bool playedAny;
        do
        {
            playedAny = false;
            foreach (var track in tracks)
            {
                // Forced, so that the same clip can follow itself in the list.
                if (!StartMusic(track.Clip, volume, pitch, loop: false, delay: 0, force: true))
                    continue;
                playedAny = true;
                yield return null;
                while (_bgm.IsPlaying)
                    yield return null;
                yield return null;
            }
        } while (loop && playedAny);
        // The routine has ended by itself, so no stale handle is left to release.
        _coroutinePlayBGMList = null;
    }
}
