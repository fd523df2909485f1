/*
 * Keeps a slot's order, occupant and lock, and takes its price from the table row. Built from a
 * row, a slot starts locked and empty; built from a saved record, it finds the row by the saved
 * order and then takes over the saved values. Save writes the same three keys that the record
 * constructor reads.
 */
namespace Tarnholt;

/// <summary>The saved state of one team slot, with the price of its table row.</summary>
public sealed class AllySlotInst : IAllySlotInst
{
    public const string KEY_SLOT_ORDER = "sl_odr";
    public const string KEY_ALLY_ID = "al_id";
    public const string KEY_IS_LOCKED = "is_lk";

    private static readonly LogClassPrinter _log = new(nameof(AllySlotInst), "faebd7");

    private readonly Func<int, bool>? _evtIsUnlockable;
    private readonly int _order = -1;
    private int _allyID = -1;
    private bool _isLocked = true;
    private readonly AllySlotData? _rawData;

    public AllySlotInst(AllySlotData? rawData)
    {
        if (rawData is null)
        {
            _log.Error(nameof(AllySlotInst), "rawData is null.");
            return;
        }

        _order = rawData.order;
        _rawData = rawData;
        _evtIsUnlockable = AllyManagementManager.IsUnlockableSlot;
    }

    public AllySlotInst(JsonNode node)
        : this(AllySlotData.GetDataByOrder(node[KEY_SLOT_ORDER].AsInt))
    {
        // Assigned again because the row constructor returns early when no row has this order;
        // such a slot keeps its order but has price 0.
        _order = node[KEY_SLOT_ORDER].AsInt;
        _allyID = node[KEY_ALLY_ID].AsInt;
        _isLocked = node[KEY_IS_LOCKED].AsBool;
    }

    public int Order => _order;
    public int AllyID => _allyID;
    public bool IsLocked => _isLocked;
    public bool IsEquipped => _allyID != -1;
    /// <summary>
    /// Beyond slot 1 this asks whether the left neighbour is open, and says nothing about this
    /// slot's own lock.
    /// </summary>
    public bool IsUnlockable => _evtIsUnlockable?.Invoke(_order) ?? false;
    public ECurrencyType UnlockPriceType => _rawData?.PriceType ?? ECurrencyType.Unknown;
    public int UnlockPrice => _rawData?.price ?? 0;

    public void Unlock() => _isLocked = false;

    public void EquipAlly(int allyID) => _allyID = allyID;

    public void UnequipAlly() => _allyID = -1;

    public JsonNode Save() =>
        new JsonObject
        {
            [KEY_SLOT_ORDER] = _order,
            [KEY_ALLY_ID] = _allyID,
            [KEY_IS_LOCKED] = _isLocked,
        };
}
