namespace Quorvane.Core.Audio;

/// <summary>A cached clip, with how often it has been played and the sources that still play it.</summary>
public sealed class ClipInfo(string path, AudioClip clip)
{
    private List<AudioSource>? _chain = [];
    private uint _priority;

    public string Path => path;
    public AudioClip? Clip { get; private set; } = clip;

    /// <summary>How many times the clip has been started. The least played are evicted first.</summary>
    public uint Priority => _priority;

    /// <summary>Records that a source has started the clip.</summary>
    public void Chain(AudioSource? source)
    {
        if (!source.IsLive())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }
        if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
            return;
        }
        UpdateChain();
        _chain.Add(source);
        _priority++;
    }

    /// <summary>Whether any source is playing the clip now.</summary>
    public bool HasValidChain()
    {
        UpdateChain();
        return _chain?.Count > 0;
    }

    public void Finalized()
    {
        Clip?.UnloadData();
        Clip = null;
        _priority = 0;
        _chain = null;
    }

    private void UpdateChain() =>
        _chain?.RemoveAll(source => !source.IsLive() || !source.IsPlaying || source.Clip != Clip);
}
