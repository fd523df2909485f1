/*
 * Checks the sound pool, the clip cache and the music player. Each test runs inside a TestGame,
 * registers one-second clips through Clip and plays them by path. Host.Run moves the clock, so the
 * run lengths are chosen against that one second.
 */
using Quorvane.Core.Audio;

namespace Tarnholt.Tests;

public class AudioManagerTests
{
    [Fact]
    public void A_full_pool_refuses_a_sound_and_then_wraps_round_to_a_freed_source() =>
        TestGame.Run(game =>
        {
            // The keys alternate between 0 and 1, and the delay keeps all 64 sources taken while
            // no time passes.
            var sounds = Enumerable.Range(0, 64).Select(i => AudioManager.PlaySFX(i % 2, Clip("a"), delay: 1)).ToList();

            Assert.False(AudioManager.PlaySFX(Clip("b")).IsPlaying);
            Assert.Equal("[AudioManager - GetSource] Need more SFX's Source !", game.Lines.Last());

            // Key 1 holds the odd sounds, so the first source freed is number 1, and the search
            // has to wrap round to reach it.
            AudioManager.StopAudio_TargetKey(1);
            Assert.Equal("SFX_01", AudioManager.PlaySFX(Clip("c")).Source?.Object.Name);
            Assert.Equal((true, false), (sounds[0].IsPlaying, sounds[1].IsPlaying));
        });

    [Fact]
    public void The_64th_clip_evicts_the_least_played_of_the_silent_ones() =>
        TestGame.Run(game =>
        {
            var cache = new CacheAudio(64, 32);
            var source = new SceneObject("Source").Add<AudioSource>();
            for (var i = 0; i < 63; i++)
                cache.Cache(Clip($"{i}"), preload: false);
            for (var i = 1; i < 63; i++)
            {
                // Clip i is chained i + 1 times, so a higher number means more plays.
                for (var plays = 0; plays <= i; plays++)
                    cache.GetClipInfo($"{i}")?.Chain(source);
            }
            // Clip 0 has the fewest plays but is sounding, which must protect it from eviction.
            source.Clip = cache.GetClipInfo("0")?.Clip;
            source.Play();
            cache.GetClipInfo("0")?.Chain(source);
            Assert.Equal(63, cache.Paths.Count);

            cache.Cache(Clip("63"), preload: false);

            // Clips 1 to 32 go. Left are 0, the 30 clips from 33 to 62, and the new 63, which
            // makes 32.
            Assert.Equal([0, .. Enumerable.Range(33, 31)], cache.Paths.Select(int.Parse).Order());
        });

    [Fact]
    public void Music_restarts_on_every_call_and_a_playlist_skips_missing_tracks_and_loops() =>
        TestGame.Run(game =>
        {
            AudioManager.PlayBGM(Clip("a"), loop: false);
            game.Host.Run(0.8);
            var music = AudioManager.PlayBGM("a", loop: false);
            game.Host.Run(0.8);
            // 1.6 seconds have passed in all, more than the clip lasts, so only a restart by the
            // second call can keep it playing.
            Assert.True(music.IsPlaying);

            AudioManager.PlayBGMList([Clip("b"), "missing", "", "a"]);
            foreach (var track in new[] { "b", "a", "b" })
            {
                Assert.Equal(track, music.Source.Clip?.Name);
                // 1.2 seconds outlast one track but not two, so each pass finds the next one.
                game.Host.Run(1.2);
            }
            AudioManager.StopBGMList();
            game.Host.Run(0.1);
            Assert.False(AudioManager.IsPlayingBGM);
        });

    [Fact]
    public void Muted_music_stays_muted_after_a_restart_and_effects_still_sound() =>
        TestGame.Run(
            game => AudioManager.IsMuteBGM = true,
            restarted =>
            {
                // The setting is read from the preferences, which is what carries it over the
                // restart.
                Assert.Equal(1, Preferences.GetInt("IsMuteBGM"));
                Assert.True(AudioManager.PlayBGM(Clip("a")).Source?.Mute);
                Assert.False(AudioManager.PlaySFX("a").Source?.Mute);
            }
        );

    /// <summary>Registers a one-second clip and gives its path.</summary>
    private static string Clip(string path)
    {
        // The path doubles as the clip's name, which the playlist test compares.
        Resources.Register(path, () => new AudioClip(path, 1, () => []));
        return path;
    }
}
