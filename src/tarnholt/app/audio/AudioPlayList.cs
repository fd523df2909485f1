namespace Quorvane.Core.Audio;

/// <summary>The sounds that have been started, by key, so that a group can be stopped together.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void Add(object key, AudioPlayInfo info)
    {
        if (!_dict.TryGetValue(key, out var group))
        {
            _dict[key] = [info];
            return;
        }
        group.Add(info);
        foreach (var sounds in _dict.Values)
            sounds.RemoveAll(static sound => !sound.IsPlaying);
    }

    public void Stop(object key)
    {
        if (!_dict.TryGetValue(key, out var group))
            return;
        foreach (var sound in group)
            sound.Stop();
        group.Clear();
    }

    public void StopAll()
    {
        foreach (var key in _dict.Keys)
            Stop(key);
    }
}
