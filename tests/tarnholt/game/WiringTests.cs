/*
 * Boots the whole game in a TestGame and follows one action through to its outer effects:
 * analytics records, toasts, saved values and logged errors. BootIntoPlay brings the tests that
 * need a running level past the opening and the gift. TakeRecords hands over what was reported
 * since its last call, so tests call it just before an action to discard earlier lines. Tests
 * given two callbacks restart the game between them on the same saved data.
 */
using Quorvane.Util.STM;
using Tarnholt.Tests.Services;
using static Tarnholt.Tests.Game.ViewProbes;
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Game;

/// <summary>What only shows when the framework, the app, the services and the game all run together in the real scene.</summary>
public sealed class WiringTests
{
    private static string Toast => The<SimpleToastMessageItemView>()._tmpMessage.Text;

    private static void BootIntoPlay(TestGame game)
    {
        // The record has to be in place before Boot, so that the game starts with the opening
        // already counted as played.
        Plant("GameManagerState_Opening", "{\"opening_is_played\":\"true\"}");
        game.Boot();
        // The pattern fails both when there is no claim view and when its button is no longer
        // running, so the loop also passes straight through without a gift. The 1.5 s after each
        // tap give the view time to move on.
        while (The<GemSubscriptionClaimView>() is { BTN_Claim.IsRunning: true } gift)
            game.TapOn(gift.BTN_Claim, thenSeconds: 1.5);
    }

    /// <summary>
    /// Keeps the first word after the prefix, so "level_start stage_id='stage_001'" becomes
    /// "level_start".
    /// </summary>
    private static string[] EventNames(string[] records) =>
        [.. records.Under("EventLog event ").Select(line => line.Split(' ')[0])];

    [Fact]
    public void The_first_zone_is_reported_once_and_a_level_up_in_its_order() =>
        TestGame.RunDev(
            game =>
            {
                BootIntoPlay(game);
                var first = TakeRecords();
                Assert.Contains(
                    first.Under("EventLog event level_start "),
                    line => line.Contains("stage_id='stage_001'")
                );
                Assert.Contains(first, line => line.Contains("Tutorial:FirstOpen:Start"));
                Assert.Contains(game.Lines, line => line.Contains("[Quorvane.ZoneManager.Load] BEGIN"));

                UserData.Cheat_LevelUp();
                game.Host.Run(9);
                var second = TakeRecords();
                // The sequence is compared as a whole, so these four events must come once each
                // and in this order. Other events may lie between them, because the filter drops
                // them.
                Assert.Equal(
                    ["lvup_STATUS", "lvup_ally_STATUS", "lvup_spend_STATUS", "lvup_egg_STATUS"],
                    EventNames(second).Where(name => name.StartsWith("lvup"))
                );
                Assert.Contains(
                    second,
                    line => line.Contains("ispaid='NO'") && line.Contains("PU_Category='Never Purchased'")
                );
                Assert.Contains(second, line => line.Contains("stage_002"));
                Assert.Contains(second, line => line.Contains("Tutorial:Level002:Start"));
            },
            restarted =>
            {
                BootIntoPlay(restarted);
                // The level was started in the first run, so a restart on the same save must not
                // report it again.
                Assert.DoesNotContain("level_start", EventNames(TakeRecords()));
            }
        );

    [Fact]
    public void A_buff_video_says_why_it_gave_nothing_and_reports_when_it_paid() =>
        TestGame.Run(game =>
        {
            BootIntoPlay(game);
            // The buff button leads to a video, so an ad has to be loaded before anything is
            // pressed.
            game.WaitFor(() => AdsHelper.RewardedVideo.IsAdReady);
            The<IngameRVBuffView>().BTN_RVBuff.Press();
            game.Host.Run(1);
            var watch = The<RVBuffPopupView>()._rvBuffDetailViews[0].BTN_Get;

            watch.Press();
            game.Host.Run(0.5);
            // Closing the ad after half a second ends it before it has paid, which gives the
            // failure toast.
            game.Click<AdCard>("Close");
            game.Host.Run(0.6);
            Assert.Equal("AD Play Failure", Toast);
            // Pressed again at once, before another ad has loaded, so the answer is the other
            // message.
            watch.Press();
            Assert.Equal("There are no ads available to watch.\nPlease try again later.", Toast);

            game.WaitFor(() => AdsHelper.RewardedVideo.IsAdReady);
            // Discards the records of the abandoned video, so that Single below counts only the
            // one that paid.
            TakeRecords();
            watch.Press();
            game.WaitFor(() => RVBuffManager.GetBuffValue(ERVBuffType.MeatAmount) > 1);
            Assert.Contains("placement='BuffRV'", Assert.Single(TakeRecords().Under("EventLog event ad_ex_rv ")));
        });

    [Fact]
    public void A_purchase_in_the_shop_is_reported_with_its_currency() =>
        TestGame.Run(game =>
        {
            BootIntoPlay(game);
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 1000);
            game.OpenShop();
            // Read after the shop has opened, so the difference below holds only what the purchase
            // cost.
            var gems = ShopProbes.Gems;
            TakeRecords();

            Scenes.FindAll<ShopProductView_MeatAndAmber>()[2].BTN_Self.Press();
            // The prefix catches both event names, and the comparison below fixes their order and
            // number.
            var purchases = TakeRecords().Under("EventLog event ").Where(line => line.StartsWith("purchase")).ToArray();
            Assert.Equal(["purchase", "purchase2"], purchases.Select(line => line.Split(' ')[0]));
            Assert.All(purchases, line => Assert.Contains("currency='Gem'", line));
            // The saved figure is twice the gems spent: a price of 50 would be saved as 100.
            Assert.Equal($"{(gems - ShopProbes.Gems) * 2}", Saved("zrk_ah_AOSC"));
        });

    [Fact]
    public void A_damaged_player_record_costs_the_level_but_not_the_currencies() =>
        TestGame.Run(
            game =>
            {
                BootIntoPlay(game);
                UserData.Cheat_LevelUp();
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 300);
                GameLoop.Quit();
                // Written only after the quit, so that nothing the first run saves can replace the
                // damaged content.
                File.WriteAllText(Path.Combine(Platform.DataFolder, "UABsAGEAeQBlAHIARABhAHQAYQA="), "?garbage?");
            },
            restarted =>
            {
                BootIntoPlay(restarted);
                Assert.StartsWith("[FileSaveUtil - Load] ", Assert.Single(restarted.TakeErrors()));
                // Level 1 is the fresh start that follows an unreadable player record. The 300
                // meat survive because the currencies do not depend on that record.
                Assert.Equal((1, 300), (UserData.Level, ShopProbes.Meat));
            }
        );

    [Fact]
    public void The_remote_setting_decides_how_many_team_slots_start_open() =>
        TestGame.Run(game =>
        {
            game.StartApp();
            // The setting has to arrive before Load, which opens the slots according to it.
            game.Configure(("DFT_ALLY_SLOT_CNT", "2"));
            AllyManagementManager.Load();
            Assert.Equal(2, AllyManagementManager.GetSlotList().Count(slot => !slot.IsLocked));
        });

    [Fact]
    public void A_full_cargo_leaves_meat_lying_with_a_red_toast_and_still_takes_amber() =>
        TestGame.Run(game =>
        {
            BootIntoPlay(game);
            // Filling the meat to capacity leaves no room for even one more, while amber is
            // counted apart and still fits.
            UserData.MeatAbsorbed = UserData.GetCargoCapacity(ECurrencyType.Meat);
            var spot = The<PlayableCharacter>().Transform.Position + Vec.Up;
            foreach (var type in new[] { EIngameObjectType.Pool_Meat_Small, EIngameObjectType.Pool_Amber })
            {
                var drop = Assert.IsType<DropItem>(IngameObjectPool.Get(type));
                drop.Transform.Position = spot;
                drop.SetCurrencyValue(2);
                // The drops start out unable to be absorbed. The last assertion shows that the
                // meat became ready in time and was left lying for lack of room.
                drop.SetStackState(isStack: false, canAbsorb: false);
            }

            game.Host.Run(3);
            Assert.Equal("<color=#FF4F38>满</color>", Toast);
            Assert.Equal(2, UserData.AmberAbsorbed);
            Assert.True(Assert.Single(Scenes.FindAll<DropItem>()).CanAbsorb);
        });

    [Fact]
    public void Paying_begins_after_half_a_second_at_one_a_pickup_and_speeds_up_to_a_hundred() =>
        TestGame.Run(game =>
        {
            BootIntoPlay(game);
            var spot = Assert.IsType<PurchasePlace>(
                Scenes.FindAll<EggHatcher>().Single(each => each.UnlockOrder == 2)._purchasePlace
            );
            // Price and balance are both far above what 4.5 s can use up, so neither a finished
            // purchase nor an empty purse cuts the payments short.
            spot.InitNeedCost(1_000_000);
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 1_000_000);
            // Taken after the grant, so that the first difference is a payment and not the million
            // just added.
            var (start, held) = (Clock.Time, ShopProbes.Meat);
            var payments = new List<(double Time, int Amount)>();
            // The listener receives the new balance, so each payment is the drop since the last
            // call: from 1000 to 999 is a payment of 1.
            CurrencyManager.AddOnChangeListener(
                ECurrencyType.Meat,
                (_, amount) =>
                {
                    payments.Add((Clock.Time - start, held - amount));
                    held = amount;
                }
            );

            The<PlayableCharacter>().Transform.Position = spot.Transform.Position.Flat();
            game.Host.Run(4.5);
            // The first payment may come only after the wait of about half a second, those before
            // 0.95 s must all be 1, and the first of exactly 100 is due about four seconds in.
            // First throws if none reaches it.
            Assert.InRange(payments[0].Time, 0.45, 0.6);
            Assert.Equal([1], payments.Where(each => each.Time < 0.95).Select(each => each.Amount).Distinct());
            Assert.InRange(payments.First(each => each.Amount == 100).Time, 3.9, 4.15);
        });
}
