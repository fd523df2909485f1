/*
 * Pairs each resource path with a recipe, then gives Resources a factory for it. Listing the
 * recipes computes no samples: Render is handed over uncalled.
 */
namespace Tarnholt.Content;

/// <summary>Every sound effect and music track. A clip is synthesised on a worker thread when it is first loaded.</summary>
internal static class Sounds
{
    /// <summary>
    /// The clicks have no AudioName, so they are numbered from 1.
    /// </summary>
    public static IEnumerable<(string Path, SoundEffect Recipe)> Effects =>
        Enum.GetValues<AudioName>()
            .Where(name => name != AudioName.None)
            .Select(name => ($"Sounds/{name}", SoundEffects.For(name)))
            .Concat(SoundEffects.Clicks.Select((click, i) => ($"AllyManagement/SFX/click{i + 1}", click)));

    /// <summary>
    /// Songs.For throws for a type without a song, so a new EBGMType member needs one before
    /// Register can finish.
    /// </summary>
    public static IEnumerable<(string Path, Song Song)> Music =>
        Enum.GetValues<EBGMType>()
            .Where(type => type != EBGMType.Unknown)
            .Select(type => ($"BGM/{type}", Songs.For(type)));

    public static void Register()
    {
        foreach (var (path, effect) in Effects)
            Resources.Register(path, () => new AudioClip(path, effect.Seconds, effect.Render));
        foreach (var (path, song) in Music)
            Resources.Register(path, () => new AudioClip(path, song.Seconds, song.Render));
    }
}
