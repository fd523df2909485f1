/*
 * Holds the live slot row and roster and answers questions about them. GetAlly, GetSlotList and
 * GetSlotByEquippedAlly first call CreateDataInstances, which loads or builds missing data; the
 * other queries read the fields as they stand and give null, false or 0 before that. Which ally is
 * equipped is looked up in the slots, each of which stores an ally ID, so equipment questions end
 * in a search through FirstSlot. Callers get the live objects behind read-only interfaces, and
 * this class casts them back where it needs more.
 */
namespace Tarnholt;

/// <summary>The player's roster of allies and row of team slots, the commands that change them, and their screen.</summary>
public static partial class AllyManagementManager
{
    private const string NO_SLOTS = "슬롯 데이터가 존재하지 않습니다.";
    private const string NO_ROSTER = "동료 데이터가 존재하지 않습니다.";

    private static readonly LogClassPrinter _log = new(nameof(AllyManagementManager), "123456");

    private static Action? _evtEquipBegin;
    private static Action? _evtEquipEnd;
    private static Action? _evtUnequipBegin;
    private static Action? _evtUnequipEnd;
    private static Action? _evtShowView;
    private static Action? _evtHideView;
    /// <summary>
    /// Keyed by slot order, counted from 1. The sorting matters: FirstSlot and the default
    /// unlocking rely on meeting the lowest order first.
    /// </summary>
    private static SortedDictionary<int, IAllySlotInst>? _slots;
    /// <summary>
    /// Keyed by ally ID and holding uncollected allies too, so its Count is not the number that the
    /// player owns.
    /// </summary>
    private static OrderedDictionary<int, IAllyInst>? _allyDict;
    private static AllySelectionInst? _selection;

    /// <summary>
    /// Subscribing goes through Handlers.AddOnce, while removal is plain delegate subtraction,
    /// which does nothing for a handler that is not subscribed. The other events follow the same
    /// pattern.
    /// </summary>
    public static event Action? EvtEquipBegin
    {
        add => Handlers.AddOnce(ref _evtEquipBegin, value);
        remove => _evtEquipBegin -= value;
    }

    public static event Action? EvtEquipEnd
    {
        add => Handlers.AddOnce(ref _evtEquipEnd, value);
        remove => _evtEquipEnd -= value;
    }

    public static event Action? EvtUnequipBegin
    {
        add => Handlers.AddOnce(ref _evtUnequipBegin, value);
        remove => _evtUnequipBegin -= value;
    }

    public static event Action? EvtUnequipEnd
    {
        add => Handlers.AddOnce(ref _evtUnequipEnd, value);
        remove => _evtUnequipEnd -= value;
    }

    public static event Action? EvtShowView
    {
        add => Handlers.AddOnce(ref _evtShowView, value);
        remove => _evtShowView -= value;
    }

    public static event Action? EvtHideView
    {
        add => Handlers.AddOnce(ref _evtHideView, value);
        remove => _evtHideView -= value;
    }

    public static int CountOfCollectedAlly => _allyDict?.Values.Count(ally => ally.IsCollected) ?? 0;

    public static int GetAmountOfAllyByRarity(EAllyRarityType rarity) =>
        _allyDict?.Values.Count(ally => ally.IsCollected && ally.RarityType == rarity) ?? 0;

    public static IAllyInst? GetAlly(int allyID) => FindAlly(allyID, nameof(GetAlly));

    /// <summary>
    /// Passed to AllySelectionInst as its lookup from ID to live ally.
    /// </summary>
    public static IAllyInst? GetSelectedAlly(int allyID) => GetAlly(allyID);

    /// <summary>
    /// Does not load anything. An unknown ally logs an error and gives 0 for both values, so a
    /// caller that divides by needExp has to handle 0.
    /// </summary>
    public static void GetAllyExp(int allyID, out int curExp, out int needExp)
    {
        var ally = _allyDict?.GetValueOrDefault(allyID);
        if (ally is null)
            _log.Error(nameof(GetAllyExp), "");
        curExp = ally?.Exp ?? 0;
        needExp = ally?.NeedUpgradeExp ?? 0;
    }

    /// <summary>A new list of the live slots, in order.</summary>
    public static IReadOnlyList<IAllySlotInst> GetSlotList()
    {
        CreateDataInstances();
        // Still empty at this point means that neither the save file nor the table supplied a
        // slot.
        if (_slots.Count == 0)
            _log.Error(nameof(GetSlotList), NO_SLOTS);
        return [.. _slots.Values];
    }

    public static IAllySlotInst? GetSlotByEquippedAlly(int allyID)
    {
        CreateDataInstances();
        if (_slots.Count == 0)
            _log.Error(nameof(GetSlotByEquippedAlly), NO_SLOTS);
        // An unknown ID becomes null here, which GetEquippedSlot answers with null, without an
        // error in the log.
        return GetEquippedSlot(_allyDict.GetValueOrDefault(allyID));
    }

    public static IAllySlotInst? GetEquippedSlot(IAllyInst? ally) =>
        ally is null ? null : FirstSlot(slot => slot.AllyID == ally.ID);

    public static IAllySlotInst? GetNearUnlockedSlot() => FirstSlot(slot => !slot.IsLocked);

    public static IAllySlotInst? GetNearLockedSlot() => FirstSlot(slot => slot.IsLocked);

    public static IAllySlotInst? GetNearEquippableEmptySlot() => FirstSlot(slot => !slot.IsLocked && !slot.IsEquipped);

    /// <summary>Slots open strictly from left to right.</summary>
    public static bool IsUnlockableSlot(int order) =>
        order == 1
            ? _slots?.GetValueOrDefault(1) is { IsLocked: true }
            : _slots?.GetValueOrDefault(order - 1) is { IsLocked: false };

    public static bool IsEquippedAlly(int allyID) => GetEquippedSlot(_allyDict?.GetValueOrDefault(allyID)) is not null;

    /// <summary>
    /// An occupied slot is enough, as long as it is open; GetNearEquippableEmptySlot is the test
    /// for a free one.
    /// </summary>
    public static bool IsEquippableAlly(int allyID) =>
        _allyDict?.GetValueOrDefault(allyID) is { IsCollected: true } && GetNearUnlockedSlot() is not null;

    public static bool IsSatisfyCurrency(ECurrencyType type, int price) => CurrencyHelper.IsPurchasable(type, price);

    /// <summary>
    /// Returns the match with the lowest order, or null when nothing matches or the slots are not
    /// loaded.
    /// </summary>
    private static IAllySlotInst? FirstSlot(Func<IAllySlotInst, bool> matches) =>
        _slots?.Values.FirstOrDefault(matches);

    /// <summary>
    /// Takes the caller's name so that the log points to the public method. The cast holds because
    /// ParseRoster and CreateDataInstances put AllyInst objects into the roster.
    /// </summary>
    private static AllyInst? FindAlly(int allyID, string caller)
    {
        CreateDataInstances();
        if (_allyDict.TryGetValue(allyID, out var ally))
            return (AllyInst)ally;

        // Tells an empty roster, which points to missing data, from a single wrong ID.
        _log.Error(caller, _allyDict.Count == 0 ? NO_ROSTER : $"AllyID({allyID})에 해당하는 동료는 존재하지 않습니다.");
        return null;
    }
}
