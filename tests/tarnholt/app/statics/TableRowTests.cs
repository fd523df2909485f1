/*
 * Checks the rules that single table rows obey: which faults are reported, which rows can still be
 * found afterwards, and how lookups, random draws and drops derive their results. Rows are written
 * as short "column: value" texts and parsed in a fresh TestGame.Run, and the data classes are then
 * asked through their static methods. A column left out of a row keeps its default, which many
 * cases rely on for a zero group or limit.
 */
namespace Tarnholt.Tests;

public class TableRowTests
{
    /// <summary>
    /// These are constants because attribute arguments must be, and the two rows below can be built
    /// from this one for the same reason.
    /// </summary>
    private const string Icon = "thumbnail_path: Icons/Meat";
    private const string Ability = $"ability_category: 1, ability_type: 100, {Icon}";
    private const string Ally = $"model_path: LiveOps, rarity: 1, attack_particle_type: 1, {Icon}";

    // Each faulty row is a sound one with a cell overwritten.
    [Theory]
    [InlineData(
        "AbilityData",
        Ability,
        "ability_type: 7",
        "(7)은 EAbilityType",
        "ability_category: 3",
        "EAbilityCategory",
        "thumbnail_path: x",
        "thumbnail_path(x)",
        "",
        "중복된"
    )]
    [InlineData("AbilityValueData", "group: 1, level: 2", "", "group(1)에 level(2)")]
    [InlineData("AbilityCostData", "currency_type: -1", "currency_type: 5", "(5)은 ECurrencyType", "", "동일한 데이터")]
    [InlineData(
        "AllyData",
        Ally,
        "model_path: x",
        "model_path(x)",
        "rarity: 6",
        "rarity(6)",
        "thumbnail_path: x",
        "thumbnail_path(x)",
        "attack_particle_type: 0",
        "attack_particle_type(0)"
    )]
    [InlineData("AllyUpgradeData", "price_type: 1", "price_type: 4", "_priceType(4)")]
    [InlineData("SkillData", "id: 101", "id: 150", "150에 해당하는")]
    [InlineData("SkillEffectInfo", "id: 3", "", "id(3)가 중복")]
    [InlineData(
        "EnemyUnitData",
        Icon,
        "min_damage: 2",
        "min_damage가",
        "min_drop_resource_count: 2",
        "min_drop_resource_count가"
    )]
    [InlineData("AIStateData", "id: 1, state_type: 99", "state_type: 0", "Unknown입니다", "", "1가 이미 추가")]
    [InlineData("EnemyDropItemData", "item_type: 101", "item_type: 1", "item_type : 1")]
    [InlineData(
        "ShopDynamicAmountData",
        "currency_type: 1, level: 2",
        "currency_type: 0",
        "currency_type(0)",
        "level: 0",
        "음수",
        "exp_percent: 101",
        "exp_percent(101)",
        "level: 1, exp_percent: 100",
        "중복"
    )]
    [InlineData(
        "SubscriptionRewardData",
        "reward_type: 1, group: 1",
        "reward_type: 4",
        "reward_type : 4",
        "group: 0",
        "group : 0"
    )]
    [InlineData(
        "SubscriptionCurrencyData",
        $"id: 1, currency_type: 3, {Icon}",
        "currency_type: 4",
        "currency_type : 4",
        "",
        "이미 재화가"
    )]
    [InlineData(
        "IngameRVData",
        "currency_type: 21",
        "currency_type: 4",
        "정의되어있지",
        "currency_type: 10",
        "_ableSet",
        "level: -1",
        "level(-1)",
        "exp_percent: 101",
        "exp_percent(101)",
        "rand_weight: -1",
        "rand_weight(-1)",
        "amount_min: -1",
        "amount_min(-1)",
        "amount_max: -1",
        "amount_max(-1)값",
        "amount_min: 1",
        "보다 큽니다"
    )]
    public void A_faulty_row_is_reported_by_what_is_wrong_with_it(
        string table,
        string sound,
        params string[] faultsAndComplaints
    ) =>
        TestGame.Run(game =>
        {
            // The sound row goes first and must raise nothing, which proves that a later complaint
            // comes from the changed cell. Its data also stays behind, so an empty fault, which
            // repeats the row, is reported as a duplicate.
            new Parser().ParseStatic(table, TestGame.TableText(sound));
            Assert.Empty(game.TakeErrors());
            // The arguments come in pairs of a cell and a part of the expected message, so their
            // number must be even. In ShopDynamicAmountData, level 1 at 100 percent collides with
            // the sound row's level 2 at no percent.
            foreach (var pair in faultsAndComplaints.Chunk(2))
            {
                // The faulty cell is appended, and the later of two equal columns wins: "rarity:
                // 1, ..., rarity: 6" is read as rarity 6.
                new Parser().ParseStatic(table, TestGame.TableText($"{sound}, {pair[0]}"));
                // Exactly one error is allowed per fault, so a row that sets off a second
                // complaint fails as well.
                Assert.Contains(pair[1], Assert.Single(game.TakeErrors()));
            }
        });

    [Fact]
    public void A_rejected_ally_is_not_found_but_a_faulty_enemy_is() =>
        TestGame.Run(game =>
        {
            // The second ally has a model path that leads nowhere and is dropped, which leaves one
            // ally in the list. The quoted cooltime cell becomes the numbers 1.5 and 3.
            game.Parse<AllyData>($"id: 1, {Ally}, cooltime_list: '1.5,3'", $"id: 2, {Ally}, model_path: x");
            // Enemy 1 has a minimum above its maximum. It is reported but stays findable, with -1
            // as its minimum damage. Enemy 2 shows that fractions are cut off and not rounded: 2.9
            // becomes 2 and 4.5 becomes 4.
            game.Parse<EnemyUnitData>(
                "id: 1, model_type: 100, min_damage: 2.9, max_damage: 1",
                "id: 2, min_damage: 2.9, max_damage: 4.5"
            );

            Assert.Equal(2, game.TakeErrors().Length);
            Assert.Equal([1.5f, 3], Assert.Single(AllyData.GetDataList()).CoolTimeList);
            Assert.Equal(-1, EnemyUnitData.GetDataByModelType(100)?.MinDmg);
            Assert.Equal((2, 4), (EnemyUnitData.GetData(2)?.MinDmg, EnemyUnitData.GetData(2)?.MaxDmg));
        });

    [Fact]
    public void Near_lookups_take_the_next_step_beyond_the_player_or_the_last() =>
        TestGame.Run(game =>
        {
            // Has to be asked before the rows are parsed, as it covers the lookup in an empty
            // table.
            Assert.Null(IngameRVData.GetRandomData(1, 0));
            // The steps are given out of order on purpose. Sorted by level and percent they are id
            // 1 (3, 0), id 2 (3, 50) and id 3 (4, 0). With a single row per step, the random
            // lookup has one candidate and its result is certain.
            string[] steps = ["id: 3, level: 4", "id: 1, level: 3", "id: 2, level: 3, exp_percent: 50"];
            string[] rows = [.. steps.Select(step => $"{step}, group: 1, currency_type: 1, rand_weight: 1")];
            game.Parse<ShopDynamicAmountData>(rows);
            game.Parse<IngameRVData>(rows);

            // A step must lie strictly beyond the player: 3 at 20 percent gives id 2, but 3 at 50
            // percent skips id 2 itself and gives id 3. Level 9 is past them all and gets the last
            // step.
            foreach (var (level, percent, id) in new[] { (2, 90, 1), (3, 20, 2), (3, 50, 3), (9, 0, 3) })
            {
                Assert.Equal(id, ShopDynamicAmountData.GetNearData(1, level, percent)?.id);
                Assert.Equal(id, IngameRVData.GetRandomData(level, percent)?.id);
            }
            // All rows are in group 1, so another group finds nothing, not even a last step.
            Assert.Null(ShopDynamicAmountData.GetNearData(2, 3, 0));
        });

    [Fact]
    public void Draws_keep_to_their_weights_and_bounds() =>
        TestGame.Run(game =>
        {
            // The rows leave out their group and so land in group 0. Bundle 9 has weights 1, 0 and
            // 3, and bundle 1 has nothing but a zero weight.
            game.Parse<GachaRewardData>(
                "id: 1, bundle_group: 9, prob: 1",
                "id: 2, bundle_group: 1, prob: 0",
                "id: 3, bundle_group: 9, prob: 0",
                "id: 4, bundle_group: 9, prob: 3"
            );
            // Bundles come in the order in which their first rows appear, so index 0 is bundle 9
            // and index 1 is bundle 1.
            var bundles = GachaRewardData.GetBundleSetWithGroup(0)?.Values.ToList() ?? [];
            // A draw without a result becomes 0, which would show up among the distinct ids and
            // fail the test.
            var drawn = Repeat(() => bundles[0].TryGetRandomRewardData()?.id ?? 0);

            Assert.Equal([1, 4], drawn.Distinct());
            // Id 1 holds 1 of 4 parts, so about 250 of 1000 draws are expected. The range leaves
            // room for chance.
            Assert.InRange(drawn.Count(id => id == 1), 200, 300);
            Assert.Null(bundles[1].TryGetRandomRewardData());
            // The upper bound of this amount is exclusive, so 5 to 8 gives 5, 6 and 7. The drop
            // count below includes its maximum.
            Assert.Equal(
                [5, 6, 7],
                Repeat(new IngameRVData { amount_min = 5, amount_max = 8 }.GetRandomAmount).Distinct()
            );
            Assert.Equal(
                [2, 3, 4],
                Repeat(
                        new EnemyUnitData
                        {
                            min_drop_resource_count = 2,
                            max_drop_resource_count = 4,
                        }.GetDropResourceCount
                    )
                    .Distinct()
            );

            // Sorting lets Distinct return the values in ascending order, whatever order they were
            // drawn in. A thousand draws make it very unlikely that a possible value is missed.
            static List<int> Repeat(Func<int> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw()).Order()];
        });

    [Fact]
    public void A_drop_lists_its_pickups_from_large_to_small_and_splits_its_value() =>
        TestGame.Run(game =>
        {
            // The first row has 1 + 3 = 4 pickups for a value of 10, which makes 2 each and 2
            // extra. The second has pickups but no value. The third has a value but no pickups, so
            // all 5 are extra and nothing is divided by zero.
            game.Parse<EnemyDropItemData>(
                "item_type: 101, amount_l: 1, amount_s: 3, total_item_value: 10",
                "item_type: 103, amount_m: 2",
                "item_type: 102, total_item_value: 5"
            );
            var drops = EnemyDropItemData.GetDropItemListByGroup(0) ?? [];

            // Sizes with no amount are left out: the first drop lists large and small, but no
            // medium.
            Assert.Equal(
                [new(EIngameObjectType.Pool_Meat_Large, 1), new(EIngameObjectType.Pool_Meat_Small, 3)],
                drops[0].ObjInfos
            );
            Assert.Equal([new(EIngameObjectType.Pool_Gem, 2)], drops[1].ObjInfos);
            Assert.Equal([(2, 2), (0, 0), (0, 5)], drops.Select(drop => (drop.ValuePerItem, drop.ExtraValue)));
        });

    [Fact]
    public void Products_come_in_display_order_and_store_products_only_by_exact_name() =>
        TestGame.Run(game =>
        {
            // The products leave out their category, which puts them in category 0. Sorting by
            // order_in_category gives ids 2, 3 and 1.
            game.Parse<ShopProduct>(
                "id: 1, order_in_category: 3",
                "id: 2, order_in_category: 1",
                "id: 3, order_in_category: 2"
            );
            // Enum parsing accepts a number such as "1" as a name and can be told to ignore case.
            // Neither row may be taken for gem100, so id 1 must remain the match.
            game.Parse<IAPProduct>(
                "id: 1, product_name: gem100",
                "id: 2, product_name: 1",
                "id: 3, product_name: GEM100"
            );

            Assert.Equal([2, 3, 1], ShopProduct.GetProducts(0)?.Select(product => product.id) ?? []);
            Assert.Equal(1, IAPProduct.GetIAPProductByName(EProductName.gem100)?.id);
        });
}
