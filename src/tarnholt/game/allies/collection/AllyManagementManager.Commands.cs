/*
 * Carries out commands on allies and slots, for play and for development. A command runs through
 * its checks, and the helpers that report a refusal return false, so a check can end the method in
 * one statement. Slot changes and level-ups finish in Commit, which refreshes the view and saves;
 * adding experience and collecting save without a refresh, and the developer commands refresh
 * without saving. Some commands cast the interface they are given to AllySlotInst or AllyInst, so
 * another implementation of it will not do.
 */
using System.Runtime.CompilerServices;

namespace Tarnholt;

public static partial class AllyManagementManager
{
    private const string TOAST_CANNOT_AFFORD = "宝石不够";
    private const string TOAST_PURCHASE_FAILED = "Purchase Fail";

    /// <summary>Picks an ally for placement, or drops the pick when given none.</summary>
    public static bool TrySelectAlly(IAllyInst? ally)
    {
        if (_selection is null)
            return Fail("selection 인스턴스 정보가 없습니다.");

        _selection.SelectAlly(ally?.ID ?? -1);
        return true;
    }

    public static bool TryUnlockSlot(IAllySlotInst slot)
    {
        if (!slot.IsLocked)
            return Toast("已经解锁");
        if (!slot.IsUnlockable)
            return Toast("这个槽位无法解锁.");
        if (!CurrencyHelper.IsPurchasable(slot.UnlockPriceType, slot.UnlockPrice))
            return Toast(TOAST_CANNOT_AFFORD);
        // The last step that can refuse; once the currency is spent, the unlock follows directly.
        if (!CurrencyHelper.TryUseCurrency(slot.UnlockPriceType, slot.UnlockPrice))
            return Toast(TOAST_PURCHASE_FAILED);

        ((AllySlotInst)slot).Unlock();
        return Commit();
    }

    /// <summary>Puts an ally into the first free slot.</summary>
    public static bool TryAutoEquipAlly(IAllyInst? ally)
    {
        if (ally is null)
            return Fail("iAlly가 null입니다.");
        if (_slots is null)
            return Fail("슬롯 인스턴스 데이터가 존재하지 않습니다.");
        if (_allyDict is null)
            return Fail("동료 인스턴스 데이터가 존재하지 않습니다.");
        if (!ally.IsCollected)
            return Refuse($"수집되지 않은 동료입니다. ID({ally.ID})");
        if (ally.IsEquipped)
            return Refuse($"이미 장착하고 있는 동료입니다. ID({ally.ID})");

        // An occupant is not displaced here, unlike in TryEquipAlly; without a free slot the
        // request is refused.
        return GetNearEquippableEmptySlot() is { } slot
            ? Equip(slot, ally)
            : Refuse("현재 빈 슬롯이 존재하지 않습니다.");
    }

    /// <summary>Puts an ally into a chosen slot, in place of its occupant.</summary>
    public static bool TryEquipAlly(IAllySlotInst slot, IAllyInst ally)
    {
        // Both refusals come before any unequipping, so a refused call leaves the slots as they
        // were.
        if (slot.IsLocked)
            return Refuse($"슬롯이 잠겨있습니다. Order({slot.Order})");
        if (!ally.IsCollected)
            return Refuse($"수집하지 않은 동료입니다. ID({ally.ID})");

        // It may have been equipped by other means since it was picked, and must not end up in two slots.
        if (GetEquippedSlot(ally) is not null)
            TryUnequipAlly(ally);
        // Each TryUnequipAlly commits by itself, so moving an ally from another slot onto an
        // occupied one runs Commit three times in all.
        if (_allyDict?.GetValueOrDefault(slot.AllyID) is { } occupant)
            TryUnequipAlly(occupant);
        return Equip(slot, ally);
    }

    public static bool TryUnequipAlly(IAllyInst ally)
    {
        if (GetEquippedSlot(ally) is not AllySlotInst slot)
            return Refuse($"장착하던 슬롯이 없습니다. AllyID({ally.ID})");

        // The slot changes between the two events, and the view and the save follow only after the
        // second.
        _evtUnequipBegin?.Invoke();
        slot.UnequipAlly();
        _evtUnequipEnd?.Invoke();
        return Commit();
    }

    /// <summary>Pays for exactly one level.</summary>
    public static bool TryLevelUpAlly(IAllyInst? ally)
    {
        if (ally is null)
            return Refuse("ally가 null입니다.");
        if (!ally.IsCollected)
            return Refuse("보유하고 있지 않은 동료입니다.", "Need Collect");
        // Must precede the experience check: at the maximum level the needed experience is 0, so
        // IsFillExp would let the ally through.
        if (ally.IsMaxLevel)
            return Refuse("최대 레벨입니다.", "最高等级盟友");
        if (!ally.IsFillExp)
            return Refuse("경험치가 부족합니다.");
        if (!CurrencyHelper.IsPurchasable(ally.UpgradePriceType, ally.UpgradePrice))
            return Refuse($"재화가 부족합니다. ({ally.UpgradePriceType})/({ally.UpgradePrice})", TOAST_CANNOT_AFFORD);
        if (!CurrencyHelper.TryUseCurrency(ally.UpgradePriceType, ally.UpgradePrice))
            return Refuse("재화 소모에 실패했습니다.", TOAST_PURCHASE_FAILED);

        return ((AllyInst)ally).TryLevelUp() ? Commit() : Refuse("레벨업에 실패했습니다.");
    }

    public static bool TryAddAllyExp(int allyID, int addedExp, bool isAutoCollect)
    {
        // An ally not yet collected is refused without a message of its own, unless isAutoCollect
        // is set.
        if (FindAlly(allyID, nameof(TryAddAllyExp)) is not { } ally || !(ally.IsCollected || isAutoCollect))
            return false;

        // Changes nothing for an ally already collected; for another it is the automatic
        // collecting that the caller allowed.
        ally.Collect();
        ally.AddExp(addedExp);
        Save(isImmediately: false);
        return true;
    }

    public static bool TryCollectAlly(int allyID)
    {
        if (FindAlly(allyID, nameof(TryCollectAlly)) is not { } ally)
            return false;

        ally.Collect();
        Save(isImmediately: false);
        return true;
    }

    public static void DEV_OpenAllSlot() =>
        Cheat(_slots?.Values.Cast<AllySlotInst>(), slot => slot.Unlock(), "모든 슬롯 잠금 해제");

    public static void DEV_CollectAllies() =>
        Cheat(_allyDict?.Values.Cast<AllyInst>(), ally => ally.Collect(), "모든 동료 수집");

    public static void DEV_AddAlliesExp(int addedExp) =>
        Cheat(_allyDict?.Values.Cast<AllyInst>(), ally => ally.AddExp(addedExp), $"모든 동료 경험치 +{addedExp} 증가");

    /// <summary>
    /// An unknown ID turns into null records, for which Cheat does nothing.
    /// </summary>
    public static void DEV_AddAllyExp(int allyID, int addedExp) =>
        Cheat<AllyInst>(
            _allyDict?.GetValueOrDefault(allyID) is AllyInst found ? [found] : null,
            ally => ally.AddExp(addedExp),
            $"동료(ID:{allyID}) 경험치 +{addedExp} 증가"
        );

    /// <summary>
    /// The caller's name is filled in where Cheat is called, so the log shows the DEV_ command and
    /// not this helper.
    /// </summary>
    private static void Cheat<T>(
        IEnumerable<T>? records,
        Action<T> change,
        string line,
        [CallerMemberName] string caller = ""
    )
    {
        if (!BuildSetting.IS_DEV)
        {
            _log.Warning(caller, "개발 환경이 아님에도 개발용 기능이 불리고 있습니다.");
            return;
        }
        if (records is null || _view is null)
            return;

        foreach (var record in records)
            change(record);
        // One refresh serves all the changes, which are not saved here.
        _view.Refresh();
        _log.Log(caller, line);
    }

    private static bool Equip(IAllySlotInst slot, IAllyInst ally)
    {
        _evtEquipBegin?.Invoke();
        ((AllySlotInst)slot).EquipAlly(ally.ID);
        _evtEquipEnd?.Invoke();
        return Commit();
    }

    /// <summary>
    /// Returns true in every case, so a command can hand its result straight back as success.
    /// </summary>
    private static bool Commit()
    {
        _view?.Refresh();
        Save(isImmediately: false);
        return true;
    }

    /// <summary>
    /// Reports missing data or arguments as an error, whereas Refuse writes an ordinary log line.
    /// </summary>
    private static bool Fail(string error, [CallerMemberName] string caller = "")
    {
        _log.Error(caller, error);
        return false;
    }

    private static bool Refuse(string line, string? toast = null, [CallerMemberName] string caller = "")
    {
        _log.Log(caller, line);
        // The result is false either way, since Toast returns false too; the condition only skips
        // the message when there is no text.
        return toast is not null && Toast(toast);
    }

    private static bool Toast(string refusal)
    {
        SimpleToastMessage.Show(refusal);
        return false;
    }
}
