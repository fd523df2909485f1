/*
 * Sends the events for an unlocked ally and an opened egg, turning ids and rarities into the words
 * that the events carry. An id or rarity without a word gets a fallback, so the event still goes
 * out.
 */
namespace Quorvane.LaunchOps.Analytics;

public static partial class AnalyticsHelper
{
    /// <summary>
    /// Ids may share a word: 1, 2 and 3 are all "field", so the event does not tell them apart. An
    /// absent id such as 7 is sent as "unknown".
    /// </summary>
    private static readonly Dictionary<int, string> DICT_STR_EGGOPEN = new()
    {
        [1] = "field",
        [2] = "field",
        [3] = "field",
        [4] = "platinum",
        [5] = "diamond",
        [6] = "",
        [100] = "tutorial",
    };

    private static readonly Dictionary<EAllyRarityType, string> DICT_STR_RARITY = new()
    {
        [EAllyRarityType.Common] = "",
        [EAllyRarityType.Uncommon] = "",
        [EAllyRarityType.Rare] = "稀有",
        [EAllyRarityType.Epic] = "",
        [EAllyRarityType.Legendary] = "",
    };

    /// <summary>
    /// A null ally name does not stop the event: the handlers for app analytics and live-ops leave
    /// ally_ID out.
    /// </summary>
    public static void SendAllyUnlockedEvent(
        string? allyName,
        int allyUnlockedMethodId,
        int playerLevel,
        int playerExp,
        int allySlotNum,
        int allyEquippedSlotNum
    ) =>
        Send(
            "ally_unlocked",
            new() { { "ally_ID", allyName }, { "ally_unlocked_method", UnlockMethodOf(allyUnlockedMethodId) } },
            new()
            {
                { "playerlevel", playerLevel },
                { "playerExp", playerExp },
                { "ally_slot", allySlotNum },
                { "ally_equipped_slot", allyEquippedSlotNum },
            }
        );

    /// <summary>
    /// PU_Category is worked out at the moment of sending, so it reflects the purchases reported so
    /// far.
    /// </summary>
    public static void SendEggOpenEvent(
        int playerLevel,
        int playerExp,
        int totalPlaytime,
        int dinoLevel,
        string? allyGainedName,
        EAllyRarityType ally_rariry_type,
        int eggId
    ) =>
        Send(
            "eggOpen",
            new()
            {
                { "PU_Category", SpenderCategory },
                { "ally_type", DICT_STR_RARITY.GetValueOrDefault(ally_rariry_type, "unknown") },
                { "ally_gainedID", allyGainedName },
                { "egg_open_category", DICT_STR_EGGOPEN.GetValueOrDefault(eggId, "unknown") },
            },
            new()
            {
                { "playerlevel", playerLevel },
                { "playerExp", playerExp },
                { "totalplaytime", totalPlaytime },
                { "playerSpecialLevel", dinoLevel },
            }
        );

    /// <summary>
    /// Uses ids of DICT_STR_EGGOPEN but has its own words: 1 is "bronze" here and "field" there.
    /// The fallback differs in case too, "Unknown" against "unknown".
    /// </summary>
    private static string UnlockMethodOf(int eggId) =>
        eggId switch
        {
            1 => "bronze",
            2 => "silver",
            3 => "gold",
            4 => "platium",
            5 => "diamonds",
            6 => "",
            100 => "Legenadry Package",
            _ => "Unknown",
        };
}
