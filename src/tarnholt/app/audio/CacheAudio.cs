namespace Quorvane.Core.Audio;

/// <summary>Clips by resource path. When it grows full it forgets the least played of those that are silent.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private readonly Dictionary<string, ClipInfo> _dict = [];
    private readonly int _autoClearCondition = Math.Max(autoClearCondition, 16);
    private readonly int _autoClearTargetCount = Math.Max(autoClearTargetCount, 8);

    public IReadOnlyCollection<string> Paths => _dict.Keys;

    /// <summary>Makes sure that the clip is cached; false when there is none at the path.</summary>
    public bool Cache(string path, bool preload)
    {
        if (!_dict.TryGetValue(path, out var info))
        {
            if (Resources.Load<AudioClip>(path) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
                return false;
            }
            // Both limits count the clip that is about to be added.
            if (_dict.Count >= _autoClearCondition - 1)
                ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            _dict[path] = info = new ClipInfo(path, clip);
        }
        if (preload)
            info.Clip?.LoadData();
        return true;
    }

    public ClipInfo? GetClipInfo(string path)
    {
        if (Cache(path, preload: false))
            return _dict[path];
        Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
        return null;
    }

    public void ClearAudio_BasedOnPriority(int targetCount)
    {
        if (_dict.Count <= targetCount)
            return;
        var silent = _dict.Values.Where(info => !info.HasValidChain()).OrderBy(info => info.Priority);
        foreach (var info in silent.Take(_dict.Count - targetCount).ToList())
            _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values)
            info.Finalized();
        _dict.Clear();
    }
}
