/*
 * Keeps ability levels in memory and converts them to and from two saved JSON arrays, in which the
 * name and the level at the same index belong together. AbilityDataModel owns the instance, calls
 * TryLoad once at start and clamps the result itself, since no range is checked here.
 */
namespace Tarnholt;

/// <summary>The level of each ability, saved as two parallel lists of names and levels.</summary>
public sealed class AbilityUserData
{
    public const string KEY_SAVE_FILE_NAME = "key_ability_user_data";
    public const string VALUE_SAVE_FILE_NAME = "value_ability_user_data";

    private const string LoadTag = "[AbilityUserData] - [TryLoad]";

    private readonly OrderedDictionary<EAbilityType, int> _abilityLevelDict = [];

    public static bool UseEncript => true;

    /// <summary>
    /// A main ability counts as owned from the start, hence 1; any other category begins at 0.
    /// </summary>
    public static int FirstLevel(EAbilityCategory category) => category == EAbilityCategory.Main ? 1 : 0;

    /// <summary>The first read makes the entry.</summary>
    public int GetLevel(EAbilityCategory category, EAbilityType type)
    {
        // The category matters only when the entry is missing; an existing level is left as it is.
        _abilityLevelDict.TryAdd(type, FirstLevel(category));
        return _abilityLevelDict[type];
    }

    public bool TryGetLevel(EAbilityType type, out int level) => _abilityLevelDict.TryGetValue(type, out level);

    public void SetLevel(EAbilityType type, int level) => _abilityLevelDict[type] = level;

    public void Save()
    {
        JsonArray keys = [];
        JsonArray values = [];
        foreach (var (type, level) in _abilityLevelDict)
        {
            // Saved by name, so the enum's numbers may change, but renaming a member makes older
            // records unreadable from that entry on.
            keys.Add(type.ToString());
            values.Add(level);
        }

        // The levels are not written if the names fail, and success is logged only after both
        // writes.
        if (SaveRecord.Write(KEY_SAVE_FILE_NAME, keys) && SaveRecord.Write(VALUE_SAVE_FILE_NAME, values))
            Log.Info("[AbilityUserData] - [Save] 세이브를 성공했습니다.");
    }

    public bool TryLoad()
    {
        var keyJson = SaveRecord.ReadText(KEY_SAVE_FILE_NAME);
        var valueJson = SaveRecord.ReadText(VALUE_SAVE_FILE_NAME);
        if (keyJson.IsNullOrEmpty() || valueJson.IsNullOrEmpty())
            return Refuse("keyJson 혹은 valueJson가 Null 혹은 Empty입니다.");

        // The single | runs both parses even if the first fails, because the message below uses
        // both nodes and each must have been assigned.
        if (!Json.TryParse(keyJson, out var keyNode) | !Json.TryParse(valueJson, out var valueNode))
            return Refuse($"keyNode 혹은 valueNode가 null입니다. keyNode : {keyNode}, valueNode : {valueNode}");

        var (keyArr, valueArr) = (keyNode as JsonArray, valueNode as JsonArray);
        if (keyArr is null || valueArr is null)
            return Refuse($"keyArr 혹은 valueArr가 null입니다. keyArr : {keyArr}, valueArr : {valueArr}");

        for (var i = 0; i < keyArr.Count; i++)
        {
            // An unknown name ends the loop. Levels read before it are kept, and the load still
            // counts as successful.
            if (!SaveRecord.TryParseName(keyArr[i].Text, out EAbilityType type))
            {
                Log.Error("Load Fail : Key Parse Fail");
                break;
            }
            SetLevel(type, valueArr[i].AsInt);
        }

        Log.Info($"{LoadTag} 로드를 성공했습니다.");
        return true;
    }

    private static bool Refuse(string reason)
    {
        Log.Warning($"{LoadTag} {reason}");
        return false;
    }
}
