namespace Tarnholt;

/// <summary>The few operations of the ally collection that code outside the ally screen is meant to use.</summary>
public static class AllyManagementModel
{
    public static IReadOnlyList<IAllySlotInst>? GetSlots() => AllyManagementManager.GetSlotList();

    public static IAllySlotInst? GetSlotFromEquippedAlly(int allyID) =>
        AllyManagementManager.GetSlotByEquippedAlly(allyID);

    public static bool TryAddAllyExp(int allyID, int addedExp) =>
        AllyManagementManager.TryAddAllyExp(allyID, addedExp, isAutoCollect: true);

    public static bool TryCollectAlly(int allyID) => AllyManagementManager.TryCollectAlly(allyID);

    public static bool TryGetAlly(int allyID, [NotNullWhen(true)] out IAllyInst? ally) =>
        (ally = AllyManagementManager.GetAlly(allyID)) is not null;

    public static void DEV_CollectAllAlly() => AllyManagementManager.DEV_CollectAllies();
}
