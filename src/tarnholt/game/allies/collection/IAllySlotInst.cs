namespace Tarnholt;

/// <summary>One slot of the player's team, read-only.</summary>
public interface IAllySlotInst
{
    /// <summary>The position in the row, counted from 1.</summary>
    int Order { get; }

    /// <summary>The ally in the slot, or -1.</summary>
    int AllyID { get; }

    bool IsLocked { get; }
    bool IsEquipped { get; }
    bool IsUnlockable { get; }
    ECurrencyType UnlockPriceType { get; }
    int UnlockPrice { get; }
}
