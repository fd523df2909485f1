/*
 * Holds the ally team's slots in two static indexes, by id and by order, filled by ParseJson. A
 * row whose price_type is not a defined ECurrencyType is logged and enters neither, so every
 * lookup misses it.
 */
namespace Quorvane.Statics;

/// <summary>One place in the ally team, and the price of unlocking it.</summary>
public sealed class AllySlotData : Data
{
    private static readonly Dictionary<int, AllySlotData> _byId = [];
    /// <summary>
    /// Sorted by key, which lets GetDataListByOrder copy the values in ascending order whatever the
    /// row order: rows with order 3, 1, 2 come out as 1, 2, 3.
    /// </summary>
    private static readonly SortedDictionary<int, AllySlotData> _byOrder = [];

    public int order;
    public int price;
    public int price_type;

    public ECurrencyType PriceType { get; private set; } = ECurrencyType.Unknown;

    /// <summary>
    /// Builds a new list on each call, so a caller may reorder it without touching the index.
    /// </summary>
    public static List<AllySlotData> GetDataListByOrder() => [.. _byOrder.Values];

    public static bool TryGetData(int id, [NotNullWhen(true)] out AllySlotData? data) =>
        _byId.TryGetValue(id, out data);

    public static bool TryGetDataByOrder(int order, [NotNullWhen(true)] out AllySlotData? data) =>
        _byOrder.TryGetValue(order, out data);

    public static AllySlotData? GetDataByOrder(int order) => _byOrder.GetValueOrDefault(order);

    public override void ParseJson()
    {
        PriceType = (ECurrencyType)price_type;
        if (!Enum.IsDefined(PriceType))
        {
            Log.Error(
                $"[AllySlotData - ParseJson] currencyType({price_type})값이 유효하지 않습니다. ECurrencyType 정의부를 확인해주세요."
            );
            return;
        }
        _byId[id] = this;
        _byOrder[order] = this;
    }
}
