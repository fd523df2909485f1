/*
 * Plants save records with impossible values and checks that the game loads them as usable ones.
 * The records must be written before Boot, because that is when they are read.
 */
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class DamagedSaveTests
{
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Levels_beyond_the_tables_load_as_the_nearest_that_exist(int level) =>
        TestGame.Run(game =>
        {
            Plant("PlayerData", $$"""{"curr_level_key": {{level}}, "gem_absorbed_key": -5}""");
            Plant("tier_user_data", $$"""{"tier_level": {{level}}}""");
            Plant("key_ability_user_data", """["Speed", "Sharp_Teeth"]""");
            Plant("value_ability_user_data", $"[{level}, {level}]");
            game.Boot();

            // The lowest int loads as level 1 and tier 1, the highest as level 6 and tier 5, the
            // ends of the two tables.
            Assert.Equal(level < 0 ? (1, 1) : (6, 5), (UserData.Level, TierDataModel.GetCurrTierLevel()));
            Assert.Equal(0, UserData.GemAbsorbed);
            Assert.True(AbilityDataModel.GetValue(EAbilityCategory.Main, EAbilityType.Speed) > 0);
            Assert.True(AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Sharp_Teeth) >= 0);
        });

    [Fact]
    public void A_full_purse_of_carried_amber_stays_full_and_banks_as_such() =>
        TestGame.Run(game =>
        {
            Plant("PlayerData", """{"amber_absorbed_key": 2147483647}""");
            game.Boot();
            // Plain int addition would wrap 2147483647 + 5 round to -2147483644; the amount has to
            // stop at the maximum instead.
            EResourceType.Amber.CalResource(5);
            Assert.Equal(int.MaxValue, UserData.AmberAbsorbed);

            UserData.ConvertResource();
            Assert.Equal(int.MaxValue, ECurrencyType.Amber.GetCurrency());
        });

    [Fact]
    public void A_hatcher_never_asks_for_more_than_its_price() =>
        TestGame.Run(game =>
        {
            FileSaveUtil.Save("EggHatcher_2", """{"is_purchased": false, "remain_cost": 2147483647}""", false, false);
            game.Boot();

            var site = Scenes
                .FindAll<EggHatcher>(true)
                .Single(hatcher => hatcher.Name == "EggHatcher_2")
                ._purchasePlace;
            Assert.NotNull(site);
            // The saved remainder of 2147483647 exceeds the price, so it must come down to exactly
            // NeedCost.
            Assert.Equal(site.NeedCost, site.RemainingCost);
        });
}
