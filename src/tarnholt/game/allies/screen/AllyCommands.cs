namespace Tarnholt;

/// <summary>What the ally screen may ask of the collection; each gives whether it was done.</summary>
public sealed record AllyCommands(
    Func<IAllyInst?, bool> SelectAlly,
    Func<IAllySlotInst, bool> UnlockSlot,
    Func<IAllyInst, bool> TryAutoEquipAlly,
    Func<IAllySlotInst, IAllyInst, bool> EquipAlly,
    Func<IAllyInst, bool> LevelUpAlly,
    Func<IAllyInst, bool> UnequipAlly,
    Func<bool> Close
);
