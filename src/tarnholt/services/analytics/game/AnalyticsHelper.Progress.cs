/*
 * Sends six status events, four named for a level-up and two for a champion, each a snapshot of
 * numbers that the caller passes in. Levels and AddTeam each build the keys that two of the events
 * share, which keeps those keys alike in both. A method that needs further keys adds them to the
 * same group before it calls Send.
 */
namespace Quorvane.LaunchOps.Analytics;

public static partial class AnalyticsHelper
{
    /// <summary>
    /// Sends the nine levels and the playtime. The null stands for no text parameters.
    /// </summary>
    public static void SendLevelUpStatusEvent(
        int playerLevel,
        int dinoLevel,
        int powerLevel,
        int capacityLevel,
        int speedLevel,
        int hpLevel,
        int criticalChanceLevel,
        int attackSpeedLevel,
        int attackCountLevel,
        int totalPlaytime
    )
    {
        // The nine arguments are all int and go by position, so a swapped pair would compile and
        // send a level under the wrong key.
        var integers = Levels(
            playerLevel,
            dinoLevel,
            powerLevel,
            capacityLevel,
            speedLevel,
            hpLevel,
            criticalChanceLevel,
            attackSpeedLevel,
            attackCountLevel
        );
        // Added here and not in Levels, because champion_STATUS uses Levels too and carries no
        // playtime.
        integers.Add("totalplaytime", totalPlaytime);
        Send("lvup_STATUS", null, integers);
    }

    /// <summary>
    /// Only rare, epic and legendary allies have a count of their own, so the three need not add up
    /// to totalCount.
    /// </summary>
    public static void SendLevelUpAllyStatusEvent(
        int playerLevel,
        int openedSlotCount,
        int equippedSlotCount,
        int totalCount,
        int rareCount,
        int epicCount,
        int legendaryCount
    )
    {
        CustomEventLongParamGroup integers = new() { { "playerlevel", playerLevel } };
        AddTeam(integers, openedSlotCount, equippedSlotCount, totalCount, rareCount, epicCount, legendaryCount);
        // This is the count that also decides ispaid: at 0 the event says NO, from 1 on YES.
        integers.Add("purchaseCount", CountOfSendedPurchasedIAPEvent);
        Send("lvup_ally_STATUS", new() { { "ispaid", IsPaid }, { "PU_Category", SpenderCategory } }, integers);
    }

    /// <summary>
    /// Nothing is added up here. MeatGet and RVMeatGet, for example, go out as given, so whether
    /// one includes the other is settled by the caller.
    /// </summary>
    public static void SendLevelUpSpendStatus(
        int playerLevel,
        long meatGet,
        long amberGet,
        long jemGet,
        long rvMeatGet,
        long rvAmberGet,
        long rvJemGet,
        long meatSpend,
        long amberSpend,
        long jemSpend
    ) =>
        Send(
            "lvup_spend_STATUS",
            null,
            new()
            {
                { "playerlevel", playerLevel },
                { "MeatGet", meatGet },
                { "AmberGet", amberGet },
                { "JemGet", jemGet },
                { "RVMeatGet", rvMeatGet },
                { "RVAmberGet", rvAmberGet },
                { "RVJemGet", rvJemGet },
                { "MeatSpend", meatSpend },
                { "AmberSpend", amberSpend },
                { "JemSpend", jemSpend },
            }
        );

    /// <summary>
    /// The first three counts go under field_ keys and the other four under IAP_ keys. A count of 0
    /// is sent as well, since the handlers filter texts and not numbers.
    /// </summary>
    public static void SendLevelUpEggStatus(
        int playerLevel,
        long bronzeEggOpenCnt,
        long silverEggOpenCnt,
        long goldEggOpenCnt,
        long platinumEggOpenCnt,
        long diamondsEggOpenCnt,
        long legendaryEggOpenCnt,
        long legendary10EggOpenCnt
    ) =>
        Send(
            "lvup_egg_STATUS",
            null,
            new()
            {
                { "playerlevel", playerLevel },
                { "field_bronze_egg", bronzeEggOpenCnt },
                { "field_silver_egg", silverEggOpenCnt },
                { "field_gold_egg", goldEggOpenCnt },
                { "IAP_platinum_egg", platinumEggOpenCnt },
                { "IAP_diamonds_egg", diamondsEggOpenCnt },
                { "IAP_Legendary_egg", legendaryEggOpenCnt },
                { "IAP_Legendary10_egg", legendary10EggOpenCnt },
            }
        );

    /// <summary>
    /// Does not check that the kill is the first: two calls send two events, so the caller has to
    /// keep that rule.
    /// </summary>
    public static void SendFirstKillChampionEvent_Status(
        string? enemyName,
        int playerLevel,
        int dinoLevel,
        int powerLevel,
        int capacityLevel,
        int speedLevel,
        int hpLevel,
        int criticalChanceLevel,
        int attackSpeedLevel,
        int attackCountLevel
    ) =>
        Send(
            "champion_STATUS",
            new() { { "championID", enemyName } },
            Levels(
                playerLevel,
                dinoLevel,
                powerLevel,
                capacityLevel,
                speedLevel,
                hpLevel,
                criticalChanceLevel,
                attackSpeedLevel,
                attackCountLevel
            )
        );

    /// <summary>
    /// Carries the allies and the playtime, where SendFirstKillChampionEvent_Status carries the
    /// levels. Both have championID and playerlevel, by which the two can be matched.
    /// </summary>
    public static void SendFirstKillChampionEvent_Ally(
        string? enemyName,
        int playerLevel,
        int totalPlaytime,
        int openedSlotCount,
        int equippedSlotCount,
        int totalCount,
        int rareCount,
        int epicCount,
        int legendaryCount
    )
    {
        CustomEventLongParamGroup integers = new()
        {
            { "playerlevel", playerLevel },
            { "totalplaytime", totalPlaytime },
        };
        AddTeam(integers, openedSlotCount, equippedSlotCount, totalCount, rareCount, epicCount, legendaryCount);
        // Unlike lvup_ally_STATUS, this event has neither purchaseCount nor PU_Category, so ispaid
        // is its only sign of spending.
        Send("champion_ally_STATUS", new() { { "ispaid", IsPaid }, { "championID", enemyName } }, integers);
    }

    /// <summary>
    /// Returns a new group on each call, so a caller may add to it without changing another event.
    /// The tier is sent as playerSpecialLevel, and both callers pass dinoLevel for it.
    /// </summary>
    private static CustomEventLongParamGroup Levels(
        int player,
        int tier,
        int power,
        int capacity,
        int speed,
        int hp,
        int criticalChance,
        int attackSpeed,
        int attackCount
    ) =>
        new()
        {
            { "playerlevel", player },
            { "playerSpecialLevel", tier },
            { "powerLV", power },
            { "capacityLV", capacity },
            { "speedLV", speed },
            { "hpLV", hp },
            { "criticalChanceLV", criticalChance },
            { "attackSpeedLV", attackSpeed },
            { "attackCountLV", attackCount },
        };

    /// <summary>
    /// Appends to the caller's own group, so it must run before Send. A name that is already in the
    /// group is not replaced: the list would hold both entries.
    /// </summary>
    private static void AddTeam(
        CustomEventLongParamGroup integers,
        int openedSlots,
        int equippedSlots,
        int total,
        int rare,
        int epic,
        int legendary
    )
    {
        integers.Add("ally_slot", openedSlots);
        integers.Add("ally_equipped_slot", equippedSlots);
        integers.Add("ally_total_type", total);
        integers.Add("ally_rare_type", rare);
        integers.Add("ally_epic_type", epic);
        integers.Add("ally_legendary_type", legendary);
    }
}
