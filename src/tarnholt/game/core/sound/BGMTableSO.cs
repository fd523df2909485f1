/*
 * Finds the track of a type through a dictionary built from the list at the first lookup; later
 * changes to the list are not seen. A missing type is logged and gives null, on which
 * BGMManager.Play leaves the music as it is.
 */
namespace Tarnholt.ForBGM;

/// <summary>The settings asset that names the track of each music type.</summary>
public sealed class BGMTableSO : Asset
{
    internal List<BGMInfo> _infos = [];

    private Dictionary<EBGMType, BGMInfo>? _infoDict;

    public BGMInfo? GetBGMInfo(EBGMType type)
    {
        _infoDict ??= Index();
        if (!_infoDict.TryGetValue(type, out var info))
            Log.Warning($"[BGMTableSO - GetInfo] 해당 타입({type})에 대응되는 BGMInfo가 존재하지 않습니다.");
        return info;
    }

    private Dictionary<EBGMType, BGMInfo> Index()
    {
        var index = new Dictionary<EBGMType, BGMInfo>();
        foreach (var info in _infos)
        {
            // The first entry of a type is kept. A repeated one is logged and ends the indexing:
            // types 0, 1, 0, 2 leave only 0 and 1 to be found.
            if (index.TryAdd(info.BGMType, info))
                continue;
            Log.Error($"[BGMTableSO - Init] _infoDict에 BGMType({info.BGMType})이 동일한 요소가 존재합니다.");
            break;
        }
        return index;
    }
}
