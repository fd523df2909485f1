/*
 * Reads levels, event counts, play time and ally numbers from the managers that own them and hands
 * them to AnalyticsHelper. SendLevelUp sends four reports and SendFirstChampionKill two; both take
 * one Team snapshot for their ally figures. Nothing is stored or changed here, so the reports show
 * the state at the moment of the call, and level, events and team must be up to date before it.
 */
namespace Tarnholt.Manager;

/// <summary>Gathers how far the player has come for the analytics reports of a level-up and of a first champion kill.</summary>
internal static class ProgressReports
{
    public static void SendLevelUp()
    {
        // The event parameter that narrows the Get counts below to currency gained by this method.
        const int RV = (int)EGettingCurrencyMethod.RV;
        // Read once, so that the four reports carry the same level and can be matched by it.
        var level = UserData.Level;
        var team = Team.Count();
        // The arguments go by position and many are plain integers, so two swapped ones would
        // still compile and put figures under the wrong heading.
        AnalyticsHelper.SendLevelUpStatusEvent(
            level,
            TierDataModel.GetCurrTierLevel(),
            LevelOf(EAbilityType.Power),
            LevelOf(EAbilityType.Capacity),
            LevelOf(EAbilityType.Speed),
            LevelOf(EAbilityType.HP),
            LevelOf(EAbilityType.Critical_Chance),
            LevelOf(EAbilityType.Attack_Speed),
            LevelOf(EAbilityType.Attack_Count),
            PlaytimeData.GetPlaytime()
        );
        AnalyticsHelper.SendLevelUpAllyStatusEvent(
            level,
            team.Opened,
            team.Equipped,
            team.Collected,
            team.Rare,
            team.Epic,
            team.Legendary
        );
        // The Spend figures are sums, not numbers of purchases, because CurrencyManager adds the
        // amount paid: payments of 30 and 20 give 50. The counts with RV are sent beside the plain
        // Get counts and are not subtracted from them.
        AnalyticsHelper.SendLevelUpSpendStatus(
            level,
            EventCollector.GetEventCount(GlobalEventType.GetMeat),
            EventCollector.GetEventCount(GlobalEventType.GetAmber),
            EventCollector.GetEventCount(GlobalEventType.GetJem),
            EventCollector.GetEventCountWithParam(GlobalEventType.GetMeat, RV),
            EventCollector.GetEventCountWithParam(GlobalEventType.GetAmber, RV),
            EventCollector.GetEventCountWithParam(GlobalEventType.GetJem, RV),
            EventCollector.GetEventCount(GlobalEventType.SpendMeat),
            EventCollector.GetEventCount(GlobalEventType.SpendAmber),
            EventCollector.GetEventCount(GlobalEventType.SpendJem)
        );
        // Sends one figure for each egg id from 1 to 6, so a new id needs an argument here and a
        // parameter in AnalyticsHelper.
        AnalyticsHelper.SendLevelUpEggStatus(
            level,
            OpenedEggs(1),
            OpenedEggs(2),
            OpenedEggs(3),
            OpenedEggs(4),
            OpenedEggs(5),
            OpenedEggs(6),
            EventCollector.GetEventCount(GlobalEventType.Open10Egg)
        );
    }

    /// <summary>
    /// Does not check that the kill is the first one; the caller must call it only then.
    /// </summary>
    public static void SendFirstChampionKill(string enemyName)
    {
        var team = Team.Count();
        AnalyticsHelper.SendFirstKillChampionEvent_Status(
            enemyName,
            UserData.Level,
            TierDataModel.GetCurrTierLevel(),
            LevelOf(EAbilityType.Power),
            LevelOf(EAbilityType.Capacity),
            LevelOf(EAbilityType.Speed),
            LevelOf(EAbilityType.HP),
            LevelOf(EAbilityType.Critical_Chance),
            LevelOf(EAbilityType.Attack_Speed),
            LevelOf(EAbilityType.Attack_Count)
        );
        // Play time stands third here, before the team figures, whereas the level-up status report
        // has it last.
        AnalyticsHelper.SendFirstKillChampionEvent_Ally(
            enemyName,
            UserData.Level,
            PlaytimeData.GetPlaytime(),
            team.Opened,
            team.Equipped,
            team.Collected,
            team.Rare,
            team.Epic,
            team.Legendary
        );
    }

    private static int LevelOf(EAbilityType type) => AbilityDataModel.GetLevel(EAbilityCategory.Main, type);

    /// <summary>
    /// OpenEgg events are told apart by their parameter, which is taken as the egg id.
    /// </summary>
    private static int OpenedEggs(int eggId) => EventCollector.GetEventCountWithParam(GlobalEventType.OpenEgg, eggId);

    /// <summary>
    /// Holds the six ally figures together, so that reports sent in one call agree with each other.
    /// </summary>
    private readonly record struct Team(int Opened, int Equipped, int Collected, int Rare, int Epic, int Legendary)
    {
        public static Team Count()
        {
            // Without a slot list, opened and equipped are 0, while the other four figures still
            // come from the manager.
            var slots = AllyManagementManager.GetSlotList() ?? [];
            return new Team(
                slots.Count(slot => !slot.IsLocked),
                slots.Count(slot => slot.IsEquipped),
                AllyManagementManager.CountOfCollectedAlly,
                AllyManagementManager.GetAmountOfAllyByRarity(EAllyRarityType.Rare),
                AllyManagementManager.GetAmountOfAllyByRarity(EAllyRarityType.Epic),
                AllyManagementManager.GetAmountOfAllyByRarity(EAllyRarityType.Legendary)
            );
        }
    }
}
