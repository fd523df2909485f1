namespace Tarnholt.Playtest;

/// <summary>The team's slots and the collection's allies, as the team scenarios look them up.</summary>
internal static class Roster
{
    public static IAllySlotInst Slot(int order) => AllyManagementManager.GetSlotList().Single(s => s.Order == order);

    public static IAllyInst Ally(int id) =>
        AllyManagementManager.GetAlly(id) ?? throw new ScenarioFailure($"no ally {id}");
}
