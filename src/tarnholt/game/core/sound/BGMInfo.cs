namespace Tarnholt.ForBGM;

/// <summary>One track of the music table; its path lies below "BGM/".</summary>
public sealed record BGMInfo(EBGMType BGMType, string Path, float Volume = 1)
{
    public AudioClip? Clip => Resources.Load<AudioClip>("BGM/" + Path);
}
