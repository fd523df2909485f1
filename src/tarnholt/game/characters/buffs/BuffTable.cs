/*
 * Stores buff values by kind and then by ally, so one ally can grant several kinds but each kind
 * only once. The data models add through AddBuff and remove straight from the dictionary that Find
 * returns, which is the live one and not a copy. A kind whose last ally leaves keeps its empty
 * dictionary and still counts as known.
 */
namespace Tarnholt;

/// <summary>The buffs that allies grant: for each kind, one value per ally.</summary>
internal sealed class BuffTable(LogClassPrinter logPrinter)
{
    private readonly Dictionary<EBuffType, Dictionary<int, float>> _buffValueDict = [];

    public static string UnknownAllyText(EBuffType type, int allyId) =>
        $"제거하려는 버프의 Ally ID가 존재하지 않습니다. buffType : {type}, Ally ID : {allyId}";

    public Dictionary<int, float>? Find(EBuffType type) => _buffValueDict.GetValueOrDefault(type);

    public void AddBuffType(EBuffType type)
    {
        if (!_buffValueDict.TryAdd(type, []))
            logPrinter.Log(nameof(AddBuffType), $"버프가 추가되어있습니다. buffType : {type}");
    }

    public Dictionary<int, float>? GetBuffDict(EBuffType type)
    {
        var values = Find(type);
        if (values is null)
            logPrinter.Log(nameof(GetBuffDict), $"버프가 추가되어 있지 않습니다. buffType : {type}");
        return values;
    }

    /// <summary>False when that ally already grants this kind; its first value stays.</summary>
    public bool AddBuff(EBuffType type, int allyId, float value)
    {
        // Makes sure the kind has a dictionary, so the lookup below cannot miss.
        AddBuffType(type);
        if (_buffValueDict[type].TryAdd(allyId, value))
            return true;

        logPrinter.Log(nameof(AddBuff), $"이미 버프가 추가되어 있습니다. Ally ID : {allyId}");
        return false;
    }

    public float GetBuffValues(EBuffType type)
    {
        if (Find(type) is not { } values)
        {
            // Asked on every hit of an ally.
            if (Log.Writes(LogType.Info))
                logPrinter.Log(nameof(GetBuffValues), $"버프가 없습니다. buffType : {type}");
            return 0;
        }

        // Values add up: allies granting 0.1 and 0.25 give 0.35, and a kind with no ally left
        // gives 0.
        var sum = 0f;
        foreach (var value in values.Values)
            sum += value;
        return sum;
    }
}
