/*
 * Buys ability levels and tiers through an AbilityManager and checks what that does to the wallet,
 * the saved records and the player's health. StartRich starts the app, fills the wallet and makes
 * the manager; FillTier then buys levels until the current tier has none left. Results are read
 * back from static models, so changes to tables or saves have to come before StartRich. The first
 * test passes two bodies, and the second reads what the first one saved.
 */
namespace Tarnholt.Tests;

public sealed class AbilityTests
{
    /// <summary>
    /// FillTier repeats a purchase until the level is full, so this must cover all it buys; a
    /// refusal for want of money would loop forever.
    /// </summary>
    private const int Riches = 10_000_000;

    private static string Saved(string name) => FileSaveUtil.Load(name, useEncodeFileName: true, useEncodeData: true);

    private static AbilityManager StartRich(TestGame game)
    {
        game.StartApp();
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, Riches);
        CurrencyManager.AddCurrencyAmount(ECurrencyType.Amber, Riches);
        var manager = new AbilityManager();
        manager.Init(null, null, null);
        return manager;
    }

    private static void FillTier(AbilityManager manager)
    {
        foreach (
            var type in AbilityDataModel
                .GetTypes(EAbilityCategory.Special)
                .Where(TierDataModel.IsEnableAbilityByCurrLevel)
        )
        {
            while (!AbilityDataModel.IsMax(EAbilityCategory.Special, type))
            {
                // Checked before every purchase, so the tier may not open even with a single level
                // left to buy.
                Assert.False(TierDataModel.CanLevelUp());
                manager.OnBuyUpgrade(EAbilityCategory.Special, type);
            }
        }
    }

    [Fact]
    public void A_purchase_costs_the_level_that_is_left_and_survives_a_restart() =>
        TestGame.Run(
            game =>
            {
                var manager = StartRich(game);
                var cost = AbilityDataModel.GetCost(EAbilityCategory.Main, EAbilityType.Power, ECurrencyType.Meat);
                manager.OnBuyUpgrade(EAbilityCategory.Main, EAbilityType.Power);
                Assert.Equal(Riches - cost, CurrencyManager.GetCurrencyAmount(ECurrencyType.Meat));

                // The balance is Riches - cost, so adding cost - Riches leaves exactly zero and
                // the next purchase has to be refused.
                CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, cost - Riches);
                manager.OnBuyUpgrade(EAbilityCategory.Main, EAbilityType.Power);
                manager.Save();
                // Names and levels are saved as two lists matched by position. The level is 2 and
                // not 3, because only the first purchase went through.
                Assert.Equal(
                    ("[ \"Power\" ]", "[ \"2\" ]"),
                    (Saved("key_ability_user_data"), Saved("value_ability_user_data"))
                );
            },
            restarted =>
            {
                StartRich(restarted);
                Assert.Equal(2, AbilityDataModel.GetLevel(EAbilityCategory.Main, EAbilityType.Power));
            }
        );

    [Fact]
    public void Each_tier_opens_only_when_it_is_full_and_the_last_allows_nothing_more() =>
        TestGame.Run(game =>
        {
            var manager = StartRich(game);
            // Play starts in tier 1, so four passes end in tier 5. The equipment record is read
            // before Save is called, so it must already be written by then.
            for (var tier = 2; tier <= 5; tier++)
            {
                FillTier(manager);
                manager.OnBuyTier();
                Assert.Equal(
                    $"{{\"equipped_id\":\"{TierDataModel.GetEquipmentIdByLevel(tier)}\"}}",
                    Saved("equipment")
                );
            }
            manager.Save();
            Assert.Equal("{\"tier_level\":\"5\"}", Saved("tier_user_data"));
            Assert.True(TierDataModel.IsMax() && AbilityDataModel.IsMaxByCategory(EAbilityCategory.Special));
        });

    [Fact]
    public void A_tier_that_has_no_row_is_refused_before_anything_is_paid() =>
        TestGame.Run(game =>
        {
            // Leaves tier 1 as the only row, with one ability of one level, before the app starts.
            game.Replace<TierData>(
                "id: 1, level: 1, equipment_id: 1, max_level_per_ability: 1, tier_cost_data_group: 1, use_ability_ids: '201'"
            );
            var manager = StartRich(game);
            FillTier(manager);
            var amber = CurrencyManager.GetCurrencyAmount(ECurrencyType.Amber);
            // A full tier counts as ready even though there is no row for tier 2, so the refusal
            // has to come from OnBuyTier, with one error and the amber untouched.
            Assert.True(TierDataModel.CanLevelUp());

            manager.OnBuyTier();
            Assert.Single(game.TakeErrors());
            Assert.Equal(
                (1, amber),
                (TierDataModel.GetCurrTierLevel(), CurrencyManager.GetCurrencyAmount(ECurrencyType.Amber))
            );
        });

    [Fact]
    public void A_record_without_a_tier_loads_as_the_first() =>
        TestGame.Run(game =>
        {
            // The record exists but has no tier_level, and must be in place before the app starts.
            FileSaveUtil.Save("tier_user_data", "{}", useEncodeFileName: true, useEncodeData: true);
            StartRich(game);
            Assert.Equal(1, TierDataModel.GetCurrTierLevel());
        });

    [Fact]
    public void Nothing_hurts_the_player_while_an_ability_popup_is_open_and_a_bought_level_counts_at_once() =>
        TestGame.Run(game =>
        {
            game.Boot();
            var popup = Assert.Single(Scenes.FindAll<AbilityPopupView>(includeInactive: true));
            var field = Assert.IsType<GameManagerField>(Scenes.Find<GameManager>()?._field);
            Assert.True(game.Host.RunUntil(() => field.UIManager.Joypad?.IsRunning == true && Clock.Time > 15));
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, Riches);

            field.AbilityManager.ShowMainAbilityPopup();
            game.Host.Run(0.4);
            Battlefield.Hit(field.Player, 10);
            Assert.Equal(1, field.Player.GetCurrHPData().Percent);

            var maxHp = field.Player.GetCurrHPData().MaxHP;
            var row = popup.Elements.Single(each => each.Type == EAbilityType.HP);
            row.BTN_Buy.OnClick.Invoke();
            Assert.StartsWith("等级 2 / ", row.TMP_Level.Text);
            Assert.True(field.Player.GetCurrHPData().MaxHP > maxHp);

            popup.Hide();
            // The same blow now counts, which shows that the open popup was what stopped the first
            // one.
            Battlefield.Hit(field.Player, 10);
            Assert.True(field.Player.GetCurrHPData().Percent < 1);
        });
}
