/*
 * Numbers the rewards as QuestData's reward_type column does; a number not listed here becomes
 * Unknown there.
 */
namespace Quorvane.Statics;

/// <summary>What a completed quest pays.</summary>
public enum EQuestRewardType
{
    Unknown = 0,
    Meat = 1,
    Exp = 2,
    Stone_01 = 3,
    Stone_02 = 4,
    Stone_03 = 5,
    Stone_04 = 6,
    Stone_05 = 7,
    Stone_06 = 8,
    Stone_07 = 9,
    Stone_08 = 10,
    Amber = 11,
    Gem = 12,
    Key_A = 13,
    Key_B = 14,
}
