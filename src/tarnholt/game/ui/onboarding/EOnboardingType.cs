namespace Tarnholt;

/// <summary>The steps of the tutorial, in the order in which they are fired. The values are written into saves.</summary>
public enum EOnboardingType
{
    Unknown = -1,
    Find_Nest = 0,
    Find_NPC = 1,
    Kill_Enemy = 2,
    Return_Nest = 3,
    Return_Nest_Done = 4,
    MainAbility_Start = 5,
    MainAbility_Progress_1 = 6,
    MainAbility_Progress_2 = 7,
    MainAbility_End = 8,
    Show_Shop_Btn = 9,
    Egg_Start = 10,
    Egg_Bring = 11,
    Egg_Wait = 12,
    Egg_Hatch = 13,
    Egg_Hatch_Done = 14,
    Ally_Start = 15,
    Ally_SlotOpen = 16,
    Ally_Equip = 17,
    Ally_LevelUp = 18,
    Ally_End = 19,
    MainQuest = 20,
    MainQuest_Done = 21,
    SpecialAbility = 22,
    SpecialAbility_Done = 23,
    Done = 100,
}
