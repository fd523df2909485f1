/*
 * Groups the experience rows from DataBase by group, sorts them by level and answers lookups by
 * position. Init must run first; until then lookups log an error and give null or -1. GetMaxLevel,
 * GetData and GetRequireExp all reach the rows through GetDatas.
 */
namespace Tarnholt.Common;

/// <summary>The experience that each level requires; a group of N rows has the maximum level N + 1.</summary>
public static class LevelDataModel
{
    public const int PLAYER_GROUP = 1;

    private static Dictionary<int, List<LevelUpData_Exp>>? _requireExpDict;

    public static void Init()
    {
        // Starts from an empty dictionary, so a second Init does not double the rows.
        _requireExpDict = [];
        foreach (var data in DataBase.GetValues<LevelUpData_Exp>())
        {
            if (data is null)
            {
                Log.Error("[LevelDataModel] - [Init_RequireExp] data이/가 null입니다.");
                return;
            }
            if (!_requireExpDict.TryGetValue(data.group, out var rows))
                _requireExpDict[data.group] = rows = [];
            rows.Add(data);
        }

        // GetData takes the row at index level - 1, which is right only if the sorted levels run
        // from 1 without gaps or duplicates.
        foreach (var rows in _requireExpDict.Values)
            rows.Sort((a, b) => a.level.CompareTo(b.level));
    }

    public static IReadOnlyList<LevelUpData_Exp>? GetDatas(int group)
    {
        if (_requireExpDict is null)
            Log.Error("[LevelDataModel] - [GetDatas] LevelDataModel의 초기화를 실패했습니다.");
        else if (_requireExpDict.TryGetValue(group, out var rows))
            return rows;
        else
            Log.Error($"[LevelDataModel] - [GetDatas] group : {group}이/가 존재하지 않습니다.");
        return null;
    }

    public static int GetMaxLevel(int group)
    {
        // The last row is the step into the maximum level: 9 rows lead from level 1 to level 10.
        if (GetDatas(group) is { } rows)
            return rows.Count + 1;

        Log.Error("[LevelDataModel] - [GetMaxLevel] datas이/가 존재하지 않습니다.");
        return -1;
    }

    /// <summary>The row of a level; the maximum level has none of its own and answers with the last.</summary>
    public static LevelUpData_Exp? GetData(int group, int level)
    {
        if (GetDatas(group) is not { } rows)
        {
            Log.Error("[LevelDataModel] - [GetData] datas이/가 존재하지 않습니다.");
            return null;
        }
        // With 9 rows, level 9 reads index 8, level 10 answers with that same row, and level 11
        // falls through to the failing lookup below. The list is never empty, because a group is
        // created together with its first row.
        if (level == rows.Count + 1)
        {
            Log.Info($"[LevelDataModel] - [GetData] 최대레벨 {level}입니다.");
            return rows[^1];
        }

        if (!rows.TryGetValue(level - 1, out var row))
            Log.Error($"[LevelDataModel] - [GetData] 유효하지 않는 레벨 : {level - 1}입니다.");
        return row;
    }

    public static int GetRequireExp(int group, int level)
    {
        // Lets a caller ask for the level before level 1 and get 0, without an error; -1 means
        // that the row is missing.
        if (level <= 0)
            return 0;
        if (GetData(group, level) is { } row)
            return row.require_exp;

        Log.Error("[LevelDataModel] - [GetRequireExp] data이/가 존재하지 않습니다.");
        return -1;
    }
}
