namespace Tarnholt.Common;

/// <summary>The happenings that are counted for quests and reports. The names are written into saves.</summary>
public enum GlobalEventType
{
    Unknown = 0,
    GatherStone = 1,
    Kill = 2,
    Collect = 3,
    Upgrade = 4,
    Move = 5,
    Hire = 6,
    DestroyObject = 7,
    ReceiveQuest = 8,
    CompleteQuest = 9,
    Kill_SpecificEnemy = 10,
    Collect_SpecificObject = 11,
    GetMeat = 12,
    GetAmber = 13,
    GetJem = 14,
    SpendMeat = 15,
    SpendAmber = 16,
    SpendJem = 17,
    OpenEgg = 18,
    Open10Egg = 19,
    ActivateBuff = 20,
}
