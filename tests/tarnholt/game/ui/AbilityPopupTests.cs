/*
 * Plays through buying abilities and raising the tier, and checks that rows, prices and the red
 * dot follow the balance. Start skips the tutorial, clears the gift popups and sets the
 * currencies, so each test knows what it can afford. The special popup is then opened by a direct
 * call and the main one through the bottom bar. Taps go by position and hit whatever is on top, so
 * nothing may cover the popup when they begin.
 */
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>The two upgrade popups, pressed by pointer in the real scene.</summary>
public sealed class AbilityPopupTests
{
    [Fact]
    public void The_tier_is_offered_when_its_rows_are_full_and_a_locked_row_takes_no_press() =>
        TestGame.Run(game =>
        {
            Start(game, amber: 1_000_000);
            AbilityManager.ShowSpecialAbilityPopup();
            game.Host.Run(0.5);
            var popup = The<SpecialAbilityPopupView>();
            var tier = popup._progressView;
            // The list is fixed before any purchase, so the same rows are checked again after the
            // tier has risen.
            var open = popup.Elements.Where(row => !row.GO_Lock.ActiveSelf).ToList();
            var cap = TierDataModel.GetMaxLevelPerAbilityByCurrLevel();

            var locked = popup.Elements.First(row => row.GO_Lock.ActiveSelf);
            var amber = ECurrencyType.Amber.GetCurrency();
            game.TapOn(locked.BTN_Buy);
            Assert.Equal(amber, ECurrencyType.Amber.GetCurrency());
            game.TapOn(open[0].BTN_Buy);
            Assert.True(ECurrencyType.Amber.GetCurrency() < amber);
            Assert.Equal($"等级 1 / {cap}", open[0].TMP_Level.Text);
            // The tier's progress adds up the open rows: with a cap of 5 and three open rows, one
            // purchase reads "1 / 15".
            Assert.Equal(
                ($"1 / {cap * open.Count}", false),
                (tier.TMP_TierUpgreadeProgress.Text, tier.GO_UpgradeBtn.IsActive)
            );

            foreach (var row in open)
            {
                // The first row already has one level and stops a press earlier, when its button
                // goes dead. The cap as limit ends the loop for a row that never fills.
                for (var i = 0; i < cap && row.BTN_Buy.Interactable; i++)
                    row.BTN_Buy.OnClick.Invoke();
                Assert.Equal((true, false), (row.TMP_Max.Object.ActiveSelf, row.BTN_Buy.Interactable));
            }
            // Full rows bring up the tier button, but Start has emptied the meat, so it cannot be
            // pressed until meat is added below.
            Assert.Equal((true, false), (tier.GO_UpgradeBtn.IsActive, tier.BTN_Upgrade.Interactable));
            Assert.Equal(
                TierDataModel.GetCostDatasByCurrLevel()?.Select(cost => cost.cost_value.ToStringWithUnit()),
                [tier.TMP_Price_Main.Text, tier.TMP_Price_Sub.Text]
            );

            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 1_000_000);
            popup.RefreshAll();
            game.TapOn(tier.BTN_Upgrade);
            // The new tier starts the rows again from level 0.
            Assert.Equal((2, $"等级 0 / {cap}"), (TierDataModel.GetCurrTierLevel(), open[0].TMP_Level.Text));

            AbilityManager.DEV_TierUpForced(5);
            popup.RefreshAll();
            Assert.Equal(
                ("最佳", true, false),
                (
                    tier.TMP_TierUpgreadeProgress.Text,
                    popup._maxTierEquipView?.IsRunning,
                    popup._nextEquipView?.IsRunning
                )
            );
        });

    [Fact]
    public void A_main_row_is_for_sale_only_while_it_is_affordable() =>
        TestGame.Run(game =>
        {
            Start(game, amber: 0);
            // Exactly one purchase is affordable: it leaves 0 meat, which must disable the row and
            // put out the red dot.
            var price = AbilityDataModel.GetCost(EAbilityCategory.Main, EAbilityType.Power, ECurrencyType.Meat);
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, price);
            game.Host.Run(1);
            var (bar, popup) = (The<BottomUIView>(), The<AbilityPopupView>());
            Assert.True(bar.IMG_UpgradeRedDot.Object.ActiveSelf);

            game.TapOn(bar.BTN_Upgrade, thenSeconds: 1);
            var row = popup.Elements.Single(each => each.Type == EAbilityType.Power);
            game.TapOn(row.BTN_Buy);
            // A main row starts at level 1, so its first purchase shows 2, whereas a special row
            // shows 1.
            Assert.StartsWith("等级 2 / ", row.TMP_Level.Text);
            Assert.Equal(
                ("0", false, false),
                (popup.TMP_Meat.Text, row.BTN_Buy.Interactable, bar.IMG_UpgradeRedDot.Object.ActiveSelf)
            );
        });

    private static void Start(TestGame game, int amber)
    {
        // The file has to exist before Boot, so that the game comes up with the tutorial done.
        Plant(OnboardingData.FILE_NAME, """{"key_is_onboarding_done":"true", "key_onboarding_type":"100"}""");
        game.Boot();
        Assert.True(game.Host.RunUntil(() => The<TopUIView>()._group?.Alpha == 1 && The<PanelJoypad>().IsRunning));
        game.Host.Run(1);
        // Closes the gifts one by one until Find returns null, ten at most; a popup left open
        // would take the tests' taps.
        for (var i = 0; i < 10 && Scenes.Find<GemSubscriptionClaimView>() is { } gift; i++)
            game.TapOn(gift.BTN_Claim, thenSeconds: 1);
        // Adding the negated balance brings meat to exactly 0. Amber is added to what is there,
        // not set.
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, -ECurrencyType.Meat.GetCurrency());
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Amber, amber);
    }
}
