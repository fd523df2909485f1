/*
 * Indexes the enemy rows of the database by kind; Init must run before GetData, and Release drops
 * the index until the next Init.
 */
namespace Tarnholt;

/// <summary>Finds the table row of an enemy kind.</summary>
public static class EnemyUnitDataModel
{
    private static Dictionary<EEnemyType, EnemyUnitData>? _dataDict;

    public static void Init()
    {
        _dataDict = [];
        foreach (var data in DataBase.GetValues<EnemyUnitData>())
        {
            if (data is null)
            {
                Log.Error("[EnemyUnitDataModel] - [Init_Data] EnemyUnitData의 초기화를 실패했습니다.");
                return;
            }

            var type = (EEnemyType)data.model_type;
            // The first row of a kind wins; a second one ends the loading, with the rows read so
            // far kept.
            if (!_dataDict.TryAdd(type, data))
            {
                Log.Error($"[EnemyUnitDataModel] - [Init_Data] EnemyUnitData의 {type}이 중복되어 있습니다.");
                return;
            }
        }
    }

    public static EnemyUnitData? GetData(EEnemyType type)
    {
        if (_dataDict is null)
        {
            Log.Error("[EnemyUnitDataModel] - [GetData] _dataDict이/가 존재하지 않습니다.");
            return null;
        }

        // An unknown kind leaves data null, so callers must check the result.
        if (!_dataDict.TryGetValue(type, out var data))
            Log.Error($"[EnemyUnitDataModel] - [GetData] {type}이/가 존재하지 않습니다.");
        return data;
    }

    public static void Release()
    {
        _dataDict?.Clear();
        _dataDict = null;
    }
}
