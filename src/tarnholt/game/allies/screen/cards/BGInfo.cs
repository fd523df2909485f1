namespace Tarnholt;

/// <summary>The background behind the picture of an ally of one rarity.</summary>
public sealed record BGInfo(EAllyRarityType RarityType, Sprite Sprite)
{
    /// <summary>Indexes a view's list, up to the first rarity that it repeats.</summary>
    internal static Dictionary<EAllyRarityType, Sprite> Index(List<BGInfo> list, string view)
    {
        if (list.Count == 0)
            Log.Error($"[{view} - OnCreated] _bgList가 비어 있습니다.");

        var set = new Dictionary<EAllyRarityType, Sprite>();
        foreach (var info in list)
        {
            if (set.TryAdd(info.RarityType, info.Sprite))
                continue;

            Log.Error($"[{view} - OnCreated] _bgList에 중복된 등급({info.RarityType})이 있습니다.");
            break;
        }
        return set;
    }
}
