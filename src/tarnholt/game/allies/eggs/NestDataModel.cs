/*
 * Keeps the nest rows of the data sheet by index, with each row's egg order turned into a list of
 * numbers. Init must run before a nest asks for its data, and NestManager calls it ahead of the
 * nests' own Init. Lookups with an unknown index log an error and fall back to null, -1 or 0.
 */
namespace Tarnholt;

/// <summary>Looks up which eggs a nest lays, and how often.</summary>
public static class NestDataModel
{
    private static readonly LogClassPrinter _logger = new(nameof(NestDataModel), "7568F6");
    private static readonly Dictionary<int, NestData> _nestDataDict = [];
    private static readonly Dictionary<int, List<int>> _eggIdOrderDict = [];

    public static void Init()
    {
        // Emptied first, so that a repeated Init keeps no rows of the earlier one.
        _nestDataDict.Clear();
        _eggIdOrderDict.Clear();
        var rows = DataBase.GetValues<NestData>();
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i] is not { } row)
            {
                _logger.Error(nameof(Init), $"시트 상의 데이터가 존재하지 않습니다. index : {i}");
                return;
            }

            // A later row with the same index replaces the earlier one, here and in the list of
            // ids.
            _nestDataDict[row.index] = row;
            _eggIdOrderDict[row.index] = row.egg_id_order_list.ToList(piece => piece.IntValue());
        }
    }

    /// <summary>The egg at a position of the nest's endlessly repeated list, or -1 when it has no list.</summary>
    public static int GetEggId(int nestIndex, int order) =>
        GetEggIdOrderList(nestIndex) is { Count: > 0 } ids ? ids[Math.Max(0, order) % ids.Count] : -1;

    /// <summary>
    /// An unknown nest gives 0, with which a countdown ends at its first tick.
    /// </summary>
    public static float GetRegenerateEggTime(int nestIndex) => GetNestData(nestIndex)?.egg_regenerate_time ?? 0;

    public static IReadOnlyList<int>? GetEggIdOrderList(int nestIndex)
    {
        if (!_eggIdOrderDict.TryGetValue(nestIndex, out var ids))
            _logger.Error(nameof(GetEggIdOrderList), $"{nestIndex}에 해당하는 Egg Id Order List가 존재하지 않습니다.");
        return ids;
    }

    public static NestData? GetNestData(int nestIndex)
    {
        if (!_nestDataDict.TryGetValue(nestIndex, out var row))
            _logger.Error(nameof(GetNestData), $"{nestIndex}에 해당하는 Nest Data가 존재하지 않습니다.");
        return row;
    }
}
