/*
 * Checks the running totals that AnalyticsHelper keeps and the exact records that its Send methods
 * produce. Totals are tested by a restart on the same data folder, records by reading back what
 * the services were sent. Records.Under picks the lines with a given prefix and drops the prefix,
 * so the expected texts start at the event name. Calls within a test build on each other, as
 * earlier purchases change the payer fields of later events.
 */
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Services;

public class AnalyticsHelperTests
{
    [Fact]
    public void Play_time_and_spending_count_on_after_a_restart() =>
        TestGame.Run(
            game =>
            {
                game.StartApp();
                AnalyticsHelper.Init();
                game.Host.Run(12);
                Assert.Equal("MQAwAA==", ReadFile("egByAGsAXwBhAGgAXwB0AHAAcwA="));
                // 3e9 is above the largest 32-bit integer, 2,147,483,647, and exact as a float, so
                // the total must be kept in a wider type to come back unchanged.
                AnalyticsHelper.SendPurchasedShopItem("Meat", "Heap", "Meat", 3e9f, 1, 0, 0);
                AnalyticsHelper.SendPurchasedShopItem("Gem", "Few", "USD", 0.5f, 1, 0, 0);
                AnalyticsHelper.SendPurchasedIAPEvent("Few", 1, 0, 0, 0, 0, 0, 0, 0);
            },
            game =>
            {
                game.StartApp();
                AnalyticsHelper.Init();
                game.Host.Run(6);
                // The two runs last 12 + 6 = 18 seconds but count as 15, which fits a total that
                // grows in whole steps of five: 10, then 5 more.
                Assert.Equal(15, AnalyticsHelper.TotalPlayingSeconds);
                Assert.Equal(3_000_000_000, AnalyticsHelper.AmountOfSpentCurrency);
                // Only SendPurchasedIAPEvent raises this count; the two shop purchases above leave
                // it alone.
                Assert.Equal(1, AnalyticsHelper.CountOfSendedPurchasedIAPEvent);
            }
        );

    [Fact]
    public void A_purchase_counts_twice_and_keeps_the_digits_of_its_price() =>
        WithAdsReady(game =>
        {
            AnalyticsHelper.SendPurchasedShopItem("Gem Pack", "Big Box", "USD", 4.99f, 1, 2, 3);
            AnalyticsHelper.SendPurchasedShopItem2("Gem Pack", "Big Box", "USD", 4.99f, 1, 2, 3, 4, 5);

            const string product = "product_category='Gem_Pack' product_name='Big_Box' currency='USD'";
            var records = TakeRecords();
            // The payer category already includes the purchase being sent: a total of 4.99 gives
            // the first name and 9.98 the second. The purchase count stays 0 because shop items do
            // not raise it.
            Assert.Equal(
                [
                    $"purchase {product} PU_Category='Minow' playerlevel=1 playerExp=2 purchaseCount=0 totalplaytime=3 currency_amount=4.99f",
                    $"purchase2 {product} PU_Category='Dolphin' ally_total_type=3 playerlevel=1 playerExp=2 playerSpecialLevel=4 playerSpecialExp=5 currency_amount=4.99f",
                ],
                records.Under("EventLog event ")
            );
            Assert.Equal(["Shop:Gem_Pack:Big_Box", "Shop:Gem_Pack:Big_Box"], records.Under("GameStats design "));
            Assert.Equal(
                "call_cnt='1' category_main='Shop' category_sub_1='Gem_Pack' event_name='Big_Box'",
                records.Under("LiveOps custom Shop ")[1]
            );
            // 4.99 + 4.99 = 9.98 is stored as 9, so the fraction is cut after adding. Cutting each
            // price first would give 8, and rounding would give 10.
            Assert.Equal("9", FileSaveUtil.Load("zrk_ah_AOSC", true, true));
        });

    [Fact]
    public void Each_argument_travels_under_the_key_that_the_dashboards_expect() =>
        WithAdsReady(game =>
        {
            // The numbers in a call all differ, so two swapped arguments show up as a wrong value
            // under a key.
            AnalyticsHelper.SendLevelUpStatusEvent(1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
            AnalyticsHelper.SendLevelUpAllyStatusEvent(1, 2, 3, 4, 5, 6, 7);
            // This call must stay between the two ally status events: it turns ispaid from NO to
            // YES. The payer category of the later events is still that of a player who never
            // purchased, since it does not follow this event.
            AnalyticsHelper.SendPurchasedIAPEvent("Box", 1, 2, 3, 4, 5, 6, 7, 8);
            AnalyticsHelper.SendFirstKillChampionEvent_Ally("Rex", 1, 2, 3, 4, 5, 6, 7, 8);
            AnalyticsHelper.SendEggOpenEvent(1, 2, 3, 4, "Pip", EAllyRarityType.Rare, 7);
            // With Epic and 6 the record has neither ally_type nor egg_open_category, while Rare
            // and 7 above give both.
            AnalyticsHelper.SendEggOpenEvent(1, 2, 3, 4, "Pip", EAllyRarityType.Epic, 6);
            AnalyticsHelper.SendAllyUnlockedEvent("Pip", 100, 1, 2, 3, 4);
            Assert.Equal(
                [
                    "lvup_STATUS playerlevel=1 playerSpecialLevel=2 powerLV=3 capacityLV=4 speedLV=5 hpLV=6 criticalChanceLV=7 attackSpeedLV=8 attackCountLV=9 totalplaytime=10",
                    "lvup_ally_STATUS ispaid='NO' PU_Category='Never Purchased' playerlevel=1 ally_slot=2 ally_equipped_slot=3 ally_total_type=4 ally_rare_type=5 ally_epic_type=6 ally_legendary_type=7 purchaseCount=0",
                    "transaction itemGainedID='Box' playerLevel=1 playerSpecialLevel=4 playerPlaytime=0 playerExp=2 playerSpecialExp=5 playerFriendNum=3 playerMeatEx=6 playerAmberEx=7 playerCrystalEx=8 transactionCount=1",
                    "champion_ally_STATUS ispaid='YES' championID='Rex' playerlevel=1 totalplaytime=2 ally_slot=3 ally_equipped_slot=4 ally_total_type=5 ally_rare_type=6 ally_epic_type=7 ally_legendary_type=8",
                    "eggOpen PU_Category='Never Purchased' ally_type='稀有' ally_gainedID='Pip' egg_open_category='unknown' playerlevel=1 playerExp=2 totalplaytime=3 playerSpecialLevel=4",
                    "eggOpen PU_Category='Never Purchased' ally_gainedID='Pip' playerlevel=1 playerExp=2 totalplaytime=3 playerSpecialLevel=4",
                    "ally_unlocked ally_ID='Pip' ally_unlocked_method='Legenadry Package' playerlevel=1 playerExp=2 ally_slot=3 ally_equipped_slot=4",
                ],
                TakeRecords("EventLog event ")
            );
        });
}
