/*
 * Tests opening eggs, from the rewards that are credited to the reveal, the result page and the
 * paid bonus. TryGacha draws the rewards and starts the view; tests then skip, wait or tap, and
 * compare the view with the meat, gems and ally cards the player holds. Most cases guard against
 * rewards being lost or credited twice when the reveal is cut short. StartWith narrows the reward
 * table to fixed amounts, which makes the expected sums exact.
 */
using Tarnholt.Tests.Services;
using static Tarnholt.Tests.Game.ShopProbes;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class GachaTests
{
    /// <summary>
    /// The minimum equals the maximum, so each egg using this row gives exactly 7 meat.
    /// </summary>
    private const string MeatRow =
        "id: 9, group: 1, bundle_group: 2, reward_type: 2, reward_count_min: 7, reward_count_max: 7, prob: 1";

    private static GachaMainView View => The<GachaMainView>();
    /// <summary>
    /// An ally that the player does not have counts as 0.
    /// </summary>
    private static int TotalExp => DataBase.GetIds<AllyData>().Sum(id => AllyManagementManager.GetAlly(id)?.Exp ?? 0);

    /// <summary>
    /// The reveal is skipped almost at once, partway through, or after it has had 90 seconds to
    /// finish by itself.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(4)]
    [InlineData(90)]
    public void Ten_eggs_credit_every_card_once_whenever_the_reveal_is_skipped(double skipAfter) =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            var ends = 0;
            GachaManager.OnEndGacah += () => ends++;
            var results = GachaManager.TryGacha(6, 10, true, false) ?? [];
            // Each egg yields an ally and then meat, so even positions hold allies and odd
            // positions hold meat.
            var (allies, meat) = (results.Where((_, i) => i % 2 == 0).ToList(), results.Where((_, i) => i % 2 == 1));
            // Meat is credited at once, before any of the reveal has run; ally cards are compared
            // after it.
            Assert.Equal(meat.Sum(heap => heap.RewardAmount), Meat);

            game.Host.Run(skipAfter);
            // The skip button may already be gone when the reveal has finished.
            if (View.BTN_SkipToResult.Object.IsActive)
                game.TapOn(View.BTN_SkipToResult, thenSeconds: 2);
            Assert.Equal(allies.Sum(ally => ally.RewardAmount), TotalExp);
            // The meat of all ten eggs is merged into one tile in front, followed by a tile for
            // each ally result in drawing order, so repeated allies keep separate tiles.
            Assert.Equal(
                [$"x {meat.Sum(heap => heap.RewardAmount)}", .. allies.Select(ally => $"x {ally.RewardAmount}")],
                Scenes.FindAll<IMG_ResultCard>().Select(tile => tile.TMP_Count.Text)
            );
            // The end is announced once. Ten openings are counted under egg 6, while the ten-egg
            // event itself counts once.
            Assert.Equal(
                (1, 10, 1),
                (
                    ends,
                    EventCollector.GetEventCountWithParam(GlobalEventType.OpenEgg, 6),
                    EventCollector.GetEventCount(GlobalEventType.Open10Egg)
                )
            );
            // An ally drawn several times is collected once.
            Assert.Equal(allies.DistinctBy(ally => ally.RewardId).Count(), AllyManagementManager.CountOfCollectedAlly);
        });

    /// <summary>
    /// One egg makes two tiles, its ally and its meat, which fit one row. Ten eggs make eleven
    /// tiles, ten allies and one merged heap, which need three.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 3)]
    public void The_reward_tray_is_as_tall_as_its_rows_of_tiles(int eggs, int rows) =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            GachaManager.TryGacha(6, eggs, true, false);
            game.Host.Run(0.1);
            game.TapOn(View.BTN_SkipToResult, thenSeconds: 2);

            var tiles = Scenes.FindAll<IMG_ResultCard>().Select(tile => tile.RectTransform.WorldRect).ToList();
            var tray = View.CLS_Result.TF_GridLayout.Parent?.Object.RectTransform.WorldRect ?? default;
            var (top, bottom) = (tiles.Max(tile => tile.YMax), tiles.Min(tile => tile.YMin));
            // Tiles of a row share their lower edge, so the distinct edges count the rows.
            Assert.Equal(rows, tiles.Select(tile => tile.YMin).Distinct().Count());
            Assert.InRange(tray.YMax - top, 40, 120);
            Assert.InRange(bottom - tray.YMin, 10, 50);
            // Subtracting the tile's width from the right limit keeps the whole tile inside the
            // tray, not just its left edge.
            Assert.All(tiles, tile => Assert.InRange(tile.XMin, tray.XMin, tray.XMax - tile.Width));
        });

    /// <summary>
    /// The second egg comes either during the first reveal or long after it began.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(90)]
    public void An_egg_opened_over_another_loses_no_card_and_offers_one_bonus(double secondAfter) =>
        TestGame.Run(game =>
        {
            StartWith(game, AllyRow(grade: 1));
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 500);
            GachaManager.TryGacha(1, 10, true, false);
            game.Host.Run(secondAfter);
            GachaManager.TryGacha(1, 1, true, false);
            game.TapOn(View.BTN_SkipToResult, thenSeconds: 1);
            // Each ally result is worth 3 cards, so 10 + 1 eggs make 33 even though the first
            // reveal was replaced.
            Assert.Equal(11 * 3, TotalExp);

            game.TapOn(View.CLS_Result.BTN_Get_Button, thenSeconds: 3);
            // The bonus adds 3 cards once, as if a twelfth egg had been opened, although two
            // openings led to this page.
            Assert.Equal((12 * 3, true), (TotalExp, View.BTN_TapToContinue.Object.IsActive));
        });

    [Fact]
    public void The_bonus_stays_on_offer_grey_until_it_is_paid_and_then_shows_its_card_alone() =>
        TestGame.Run(game =>
        {
            StartWith(game, AllyRow(grade: 1));
            GachaManager.TryGacha(1, 1, true, false);
            var offer = View.CLS_Result;
            game.WaitFor(() => offer.GO_Self.IsActive);
            game.Host.Run(0.5);
            var face = offer.BTN_Get_Button.Object.Get<Image>()!;
            // The player has no gems yet, so this tap must change neither cards nor meat and must
            // leave the offer open.
            game.TapOn(offer.BTN_Get_Button);
            Assert.Equal((3, 7, true), (TotalExp, Meat, offer.GO_Self.IsActive));
            Assert.Same(View._cannotPaySprite, face.Sprite);

            // Exactly the price is added. The button has to change its sprite on the currency
            // change itself, as no frame runs before the check.
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, int.Parse(offer.TMP_Price.Text));
            Assert.Same(View._canPaySprite, face.Sprite);
            game.TapOn(offer.BTN_Get_Button, thenSeconds: 3);
            // The bonus adds 3 ally cards and no further meat, and takes all the gems.
            Assert.Equal((6, 7, 0), (TotalExp, Meat, Gems));
            Assert.True(View.CLS_Card.GO_Self.IsActive && !View.CLS_EGG.GO_Self.IsActive && !offer.GO_Self.IsActive);
            game.TapOn(View.BTN_TapToContinue);
            Assert.False(View.Object.IsActive);
        });

    [Fact]
    public void Without_a_bonus_ally_the_offer_costs_nothing() =>
        TestGame.Run(game =>
        {
            // No bonus ally can be found for grade 6, which is reported as an error when the offer
            // is used.
            StartWith(game, AllyRow(grade: 6));
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 50);
            GachaManager.TryGacha(1, 1, true, false);
            game.TapOn(View.BTN_SkipToResult);
            game.TapOn(View.CLS_Result.BTN_Get_Button);
            game.TapOn(View.CLS_Result.BTN_Button);

            // The failed offer must keep the 50 gems and leave the game running at normal speed.
            Assert.Equal((50, 1), (Gems, Clock.TimeScale));
            Assert.Contains(game.TakeErrors(), error => error.Contains("eggId: 1,  allyGrade: 6"));
            game.TapAt(new Vector2(540, 100));
            Assert.False(View.Object.IsActive);
        });

    /// <summary>
    /// Egg 100 gives ally 101 just enough cards to fill its experience. It pays no meat, is not
    /// counted as an opened egg and cannot be skipped.
    /// </summary>
    [Fact]
    public void The_tutorial_egg_gives_its_ally_one_level_of_cards_and_no_result_page() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            GachaManager.TryGacha(100, 1, true, false);
            game.WaitFor(() => View.BTN_TapToContinue.Object.IsActive);

            Assert.True(AllyManagementManager.GetAlly(101) is { IsCollected: true, IsFillExp: true });
            Assert.Equal((0, 0), (Meat, EventCollector.GetEventCount(GlobalEventType.OpenEgg)));
            Assert.False(View.CLS_Result.GO_Self.IsActive || View.BTN_SkipToResult.Object.IsActive);
        });

    [Fact]
    public void An_ally_at_its_top_level_shows_a_full_gauge() =>
        TestGame.Run(game =>
        {
            // One upgrade row per group makes level 1 the top level, so ally 101 is at its limit
            // from the start.
            game.Replace<AllyUpgradeData>([
                .. Enumerable.Range(1, 5).Select(group => $"id: {group}, group: {group}, level: 1, price_type: 1"),
            ]);
            game.StartEconomy();
            GachaManager.TryAccquireCard(101, 0, true);
            game.Host.Run(1.2);
            // The gauge is about half full at 1.2 s and reaches the end a second later, although
            // no card was added.
            Assert.InRange(View.CLS_Card.IMG_Gauge.FillAmount, 0.4f, 0.6f);
            game.Host.Run(1);
            Assert.Equal(1, View.CLS_Card.IMG_Gauge.FillAmount);
        });

    [Fact]
    public void Every_egg_holds_an_ally_and_then_meat_and_the_rarest_allies_have_a_backdrop() =>
        TestGame.Run(game =>
        {
            game.LoadTables();
            foreach (var egg in DataBase.GetValues<GachaEggData>())
            {
                // Kinds are made distinct within each bundle and then joined in order, so a bundle
                // that mixes both would add an entry and fail. The even and odd split of results
                // in the ten-egg test relies on this order.
                var kinds = GachaRewardData
                    .GetBundleSetWithGroup(egg.gacha_info_group)
                    ?.Values.SelectMany(bundle => bundle.Rewards.Select(row => row.GachaRewardTypeEnum).Distinct());
                Assert.Equal([EGachaRewardType.AllyGrade, EGachaRewardType.Currency], kinds);
            }
            // The sprite is looked up by the ally's name, so a new ally from Epic upwards needs a
            // backdrop named to match.
            Assert.All(
                DataBase.GetValues<AllyData>().Where(ally => ally.RarityType >= EAllyRarityType.Epic),
                ally => Assert.NotNull(Resources.Load<Sprite>($"Gacha/{ally.name}_GachaBack"))
            );
        });

    /// <summary>
    /// The row sits in another bundle than the meat row, both with prob 1, so an egg gives 3 cards
    /// of the grade as well as the meat.
    /// </summary>
    private static string AllyRow(int grade) =>
        $"id: 1, group: 1, bundle_group: 1, reward_type: 1, reward_id: {grade}, reward_count_min: 3, reward_count_max: 3, prob: 1";

    private static void StartWith(TestGame game, string allyRow)
    {
        // The table is replaced before the economy starts, so that eggs are drawn from these two
        // rows.
        game.Replace<GachaRewardData>(allyRow, MeatRow);
        game.StartEconomy();
    }
}
