/*
 * Drives the shop through its cards and checks prices, purchases, timers, layout and paging. A
 * test starts the economy, opens the shop and then presses buttons, either directly through Press,
 * which ignores scrolling and visibility, or by pointer through TapOn, which needs the widget on
 * screen. Data and preferences that the shop should start with are put in place before
 * StartEconomy. Time moves through Pass, which shifts the clock and runs about a second so that
 * the views catch up. Tests with two bodies run the second one after a restart.
 */
using Tarnholt.Tests.Services;
using static Tarnholt.Tests.Game.ShopProbes;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class ShopTests
{
    [Fact]
    public void Goods_are_granted_only_when_the_whole_price_is_there() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            game.OpenShop();
            var card = Scenes.FindAll<ShopProductView_MeatAndAmber>()[0];
            // The card costs 20 gems: with 19 nothing may change, neither gems, meat nor the
            // stored purchase count, and one gem more makes the same press succeed and leaves 0.
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 19);
            card.BTN_Self.Press();
            Assert.Equal((19, 0, 0), (Gems, Meat, Preferences.GetInt("zrk_s_spi_nopck_301", 0)));

            CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, 1);
            card.BTN_Self.Press();
            Assert.Equal((0, card.TMP_Amount.Text, 1), (Gems, $"{Meat}", Preferences.GetInt("zrk_s_spi_nopck_301", 0)));
            // The event counts units of meat and not purchases, so it equals the balance that this
            // one purchase made.
            Assert.Equal(Meat, EventCollector.GetEventCountWithParam(GlobalEventType.GetMeat, 3));
            Assert.Contains("Handful_of_Meat", game.Analytics);

            // Meat still holds the amount bought at the earlier level, so the card's new text has
            // to be larger. No time is run in between: the text must follow the level at once.
            UserData.Level = 3;
            Assert.True(int.Parse(card.TMP_Amount.Text) > Meat, "The amount must follow the player's level.");
        });

    [Fact]
    public void A_gem_price_is_grey_while_the_bank_cannot_pay_it_wherever_the_gems_come_from() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            game.OpenShop();
            // Keeps the price views whose one active icon is the gem; Single fails if a view shows
            // no icon or several.
            var prices = Scenes
                .FindAll<ShopProductCurrencyView>()
                .Where(price =>
                    price._iconInfos.Single(info => info.IconImage.Object.ActiveSelf).CurrencyTypeEnum
                    == ECurrencyType.Gem
                )
                .ToList();
            // Assert.All passes on an empty list, so the count makes sure that there is something
            // to check.
            Assert.True(prices.Count >= 6, "The meat, amber and egg cards have gem prices.");
            var card = Scenes.FindAll<ShopProductView_MeatAndAmber>()[0];

            // Gems from a daily reward or a quest, which the shop is not told of; then a purchase that spends them.
            foreach (
                var step in (Action[])
                    [() => { }, () => Grant(60), () => Grant(100_000), () => Grant(-100_040), card.BTN_Self.Press]
            )
            {
                // The balance goes 0, 60, 100,060, 20 and, after the purchase, 0. No frame runs
                // between a step and its check, so the plates must change together with the
                // balance.
                step();
                Assert.All(
                    prices,
                    price =>
                        Assert.Equal(
                            Gems >= int.Parse(price.TMP_Amount.Text) ? price._affordableSprite : price._cannotPaySprite,
                            price._plate?.Sprite
                        )
                );
            }
            // Proves that the last press did buy: the 20 gems left by the grants were exactly the
            // card's price.
            Assert.Equal(0, Gems);

            static void Grant(int gems) => CurrencyManager.AddCurrencyAmount(ECurrencyType.Gem, gems);
        });

    [Fact]
    public void A_video_egg_cools_down_through_a_restart_and_then_lights_the_badge() =>
        TestGame.Run(
            game =>
            {
                game.StartEconomy();
                game.OpenShop();
                Assert.True(ShopManager.CheckRedDot());
                // Each egg's video is watched, since a single egg still on offer would keep the
                // badge lit in the second half.
                foreach (var card in Scenes.FindAll<ShopProductView_Egg1>())
                {
                    // A video has to be loaded again for each card, and the cooldown label shows
                    // that the reward has arrived.
                    game.WaitFor(() => AdsHelper.RewardedVideo.IsAdReady);
                    card.BTN_BuyWithAds.Press();
                    game.WaitFor(() => card.TMP_Cooldown.Object.ActiveSelf);
                }
                Assert.Contains("PlatinumRV", game.Analytics);
                Assert.Contains("DiamondRV", game.Analytics);
            },
            game =>
            {
                game.StartEconomy();
                game.Pass(TimeSpan.FromMinutes(1));
                game.OpenShop();
                var card = Scenes.FindAll<ShopProductView_Egg1>()[0];
                // A minute has passed since the restart, so 4 minutes and some seconds show that
                // the timer went on from the saved time instead of beginning anew. The seconds are
                // left open because they depend on how long the first half ran.
                Assert.Matches(@"^Free timer : 0h 4m \d+s $", card.TMP_Cooldown.Text);
                Assert.False(card.BTN_BuyWithAds.Object.ActiveSelf || ShopManager.CheckRedDot());

                ShopManager.HideShop();
                // Five more minutes outlast the 4 that were left. They pass with the shop closed,
                // so the card has to catch up when it opens again.
                game.Pass(TimeSpan.FromMinutes(5));
                game.OpenShop();
                Assert.True(card.BTN_BuyWithAds.Object.ActiveSelf && ShopManager.CheckRedDot());
            }
        );

    [Fact]
    public void Cards_stay_inside_their_blocks_with_pairs_and_sold_out_products() =>
        TestGame.Run(game =>
        {
            game.Replace<ShopProduct>([
                .. Enumerable.Range(1, 5).Select(id => Product(id, category: 30, group: 301)),
                .. Enumerable.Range(6, 6).Select(id => Product(id, category: 21, group: 221)),
            ]);
            // Marks product 3 as bought once, which is its limit, before the shop is built.
            Preferences.SetInt("zrk_s_spi_nopck_3", 1);
            game.StartEconomy();
            game.OpenShop();

            var cards = Scenes.FindAll<ShopProductCard>();
            // Five products less the sold-out one give 4 cards, and six products shown in pairs
            // give 3. Counting distinct centres also catches cards that lie on top of each other.
            Assert.Equal(4 + 3, cards.Select(card => card.RectTransform.WorldRect.Center).Distinct().Count());
            foreach (var card in cards)
            {
                var block = card.Object.GetInParent<ShopProductCategoryContentsView>();
                var corner = card.RectTransform.AnchoredPosition;
                // The largest offset that keeps a card inside is the block's width less its own. A
                // card with no block gets the upper bound -1, an empty range, and so fails.
                Assert.InRange(corner.X, 0, block?.ViewWidth - card.ViewWidth ?? -1);
                // Anchored Y goes negative downwards, hence the sign change.
                Assert.InRange(-corner.Y, 0, block?.ViewHeight - card.ViewHeight ?? -1);
            }

            static string Product(int id, int category, int group) =>
                $"id: {id}, category: {category}, order_in_category: {id}, cost_group_id: {group}, item_group_id: {group}, number_of_purchases: 1, thumbnail: 'Icons/Egg'";
        });

    [Fact]
    public void The_shop_opens_at_meat_and_amber_when_asked_and_tells_every_caller_once_that_it_closed() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            var closings = 0;
            ShopManager.ShowShop(() => closings++, true);
            // The second call comes while the shop is already open: it must keep the first
            // caller's callback and must not scroll away from the meat and amber cards.
            ShopManager.ShowShop(() => closings++, false);
            game.Host.Run(1);
            // The hit test finds a card's own button just when its centre is in view and
            // uncovered, which proves the scroll position.
            Assert.All(
                Scenes.FindAll<ShopProductView_MeatAndAmber>(),
                card => Assert.Same(card.BTN_Self, HitTest.HandlerAt<Button>(card.RectTransform.WorldRect.Center))
            );

            game.TapOn(The<ShopView>().BTN_Close);
            // Reopened without the request, the list must be back at the top. This caller passes
            // no callback, so the second closing must leave the count at 2.
            game.OpenShop();
            Assert.Equal(0, The<ShopView>().RTF_Content.AnchoredPosition.Y);
            ShopManager.HideShop();
            Assert.Equal((2, false), (closings, ShopManager.IsVisibleShop));
        });

    [Fact]
    public void The_legendary_pack_takes_its_prices_in_turn_and_sells_out() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            game.OpenShop();
            var card = The<ShopProductView_LegendaryDinosaurPack>();
            // Each press moves the card on to the next count and price, so the order of the tuples
            // matters.
            foreach (var expected in new[] { ("0/3", "$9.99"), ("1/3", "$14.99"), ("2/3", "$19.99") })
            {
                Assert.Equal(expected, (card.TMP_PurchaseCount.Text, card.TMP_Price.Text));
                card.BTN_Buy.Press();
            }
            Assert.Equal(
                ("3/3", true, false),
                (card.TMP_PurchaseCount.Text, card.GO_Purchased.ActiveSelf, card.BTN_Buy.Object.ActiveSelf)
            );

            // Press reaches the handler although the button is hidden. The shop must refuse with
            // one logged error, and the totals below must still be those of three purchases.
            card.BTN_Buy.Press();
            Assert.Single(game.TakeErrors());
            Assert.Equal((1500, 15), (Gems, AllyManagementManager.GetAlly(501)?.Exp));
        });

    [Fact]
    public void The_legendary_pack_comes_and_goes_and_the_list_closes_the_gap() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            game.OpenShop();
            var (card, content) = (The<ShopProductView_LegendaryDinosaurPack>(), The<ShopView>().RTF_Content);
            var (cardHeight, listHeight) = (card.ViewHeight, content.Rect.Height);
            // The offer lasts two days, and the seconds already played take it just below that.
            Assert.Equal("1D 23H 59M ", card.TMP_Timer.Text);

            game.Pass(TimeSpan.FromDays(2));
            // The expired card turns transparent, and the list loses its height and 30 units more,
            // so no hole remains. An hour later both are back.
            Assert.Equal((0, listHeight - cardHeight - 10 - 20), (card.CVG_Self.Alpha, content.Rect.Height));
            game.Pass(TimeSpan.FromHours(1));
            Assert.Equal((1, listHeight), (card.CVG_Self.Alpha, content.Rect.Height));
        });

    [Fact]
    public void A_new_level_adds_its_chapter_pack_and_the_pager_opens_on_it() =>
        TestGame.Run(game =>
        {
            game.StartEconomy();
            game.OpenShop();
            ShopManager.HideShop();
            UserData.Level = 3;
            var view = The<ShopView>();
            // The first refresh after the level change finds the new pack and raises the flag; a
            // second one, with nothing new, must lower it.
            view.Refresh();
            Assert.True(view.IsFirstShowByAddNewProduct);
            view.Refresh();
            Assert.False(view.IsFirstShowByAddNewProduct);

            game.OpenShop();
            var pager = The<ShopProductView_ChapterPackScrollView>();
            // The pager opens on its last page, so there is no arrow to the right. Two taps to the
            // left pass Canyon and reach Hatchling, the first page.
            Assert.Equal(("Lagoon Pack", false), (Shown(), pager.BTN_ArrowRight.Object.ActiveSelf));
            game.TapOn(pager.BTN_ArrowLeft);
            game.TapOn(pager.BTN_ArrowLeft);
            Assert.Equal(("Hatchling Pack", false), (Shown(), pager.BTN_ArrowLeft.Object.ActiveSelf));
            Scenes.FindAll<ShopProductView_ChapterPack>()[0].BTN_Buy.Press();
            game.Host.Run(0.5);
            // The bought pack leaves the pager, and the next one, Canyon, moves into its place.
            Assert.Equal(("Canyon Pack", 100), (Shown(), Gems));

            // A page counts as shown when its centre is within 1 of x = 540. Single fails while
            // the pages are still sliding or if two overlap there.
            static string Shown() =>
                Scenes
                    .FindAll<ShopProductView_ChapterPack>()
                    .Single(page => Math.Abs(page.RectTransform.WorldRect.Center.X - 540) < 1)
                    .TMP_Name.Text;
        });

    /// <summary>
    /// 9.99 at 50 percent off comes from a full price of 19.98, which gives 18.99; 19.99 at 70
    /// percent off comes from about 66.63, which gives 65.99. The result is the whole part less one
    /// cent.
    /// </summary>
    [Theory]
    [InlineData(9.99f, 50, 18.99f)]
    [InlineData(19.99f, 70, 65.99f)]
    public void The_list_price_ends_in_99_below_the_full_price(float price, int percent, float expected) =>
        Assert.Equal(expected, ShopPackCard.ListPrice(price, percent), precision: 2);
}
