/*
 * Claims two daily gifts, plays until the shop button can be pressed, and buys one kind of goods
 * after another. The first launch runs the purchases in a fixed order, because later checks build
 * on earlier balances and on the shop still being open. After a restart, ComeBack checks that the
 * gifts are not offered again and that the shop remembers the egg's timer and the bought pack.
 */
using Tarnholt.Common;
using Tarnholt.Currency;

namespace Tarnholt.Playtest;

/// <summary>Claims the daily gems, plays until the shop opens, tries each kind of purchase, and comes back.</summary>
public sealed class ShopScenario : Scenario
{
    public override string Summary => "daily gems, a gem pack, a video egg, ten eggs with the bonus, and a restart";

    private static int Gems => ECurrencyType.Gem.GetCurrency();

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        if (tester.Launch > 0)
        {
            ComeBack(tester, player);
            return;
        }

        ClaimDailyGems(tester);
        player.PlayUntil(() => Screens.CanPress(One<BottomUIView>().BTN_Shop), 10);
        OpenShop(tester, player);
        tester.Shot("2-packs");
        BuyGoods(tester, player.Screens);
        TakeVideoEgg(tester, player.Screens);
        OpenTenEggs(tester, player.Screens);
        BuyPacks(tester, player.Screens);
        tester.Restart(away: TimeSpan.FromSeconds(10));
    }

    /// <summary>
    /// Throws when none is shown, so each use also checks that the view is on screen.
    /// </summary>
    private static T One<T>()
        where T : Component => Screens.Shown<T>().First();

    private static void OpenShop(Tester tester, Autoplayer player)
    {
        player.Screens.Clear();
        player.Screens.Press(One<BottomUIView>().BTN_Shop);
        tester.Run(1.2);
    }

    /// <summary>
    /// The popup comes twice, with 10 and then 30 gems. The final 40 holds only if the game began
    /// with none.
    /// </summary>
    private static void ClaimDailyGems(Tester tester)
    {
        foreach (var amount in new[] { "x10", "x30" })
        {
            tester.WaitUntil(
                () => Screens.Shown<GemSubscriptionClaimView>().Any(popup => Screens.CanPress(popup.BTN_Claim)),
                30
            );
            tester.Run(1);
            tester.Shot("1-daily");
            tester.Expect(One<GemSubscriptionClaimView>().TMP_Amount.Text == amount);
            tester.Finger.Press(One<GemSubscriptionClaimView>().BTN_Claim);
            tester.Run(0.1);
        }
        tester.Expect(Gems == 40);
    }

    private static void BuyGoods(Tester tester, Screens screens)
    {
        var (gems, meat) = (Gems, ECurrencyType.Meat.GetCurrency());
        // The third chest is tried while only the 40 daily gems are held. This has to come before
        // the gem pack, whose 1500 could make the chest affordable. The refusal must leave both
        // balances as they were.
        var chest = Screens.Shown<ShopProductView_MeatAndAmber>().ElementAt(2);
        screens.Press(chest.BTN_Self);
        tester.Shot("3-too-few-gems");
        tester.Expect(Screens.Shown<Label>().Any(label => label.Text == "宝石不够"));
        tester.Expect(Gems == gems && ECurrencyType.Meat.GetCurrency() == meat);

        tester.Run(2.5);
        screens.Press(Screens.Shown<ShopProductView_IAP_Gems>().ElementAt(3).BTN_Self);
        tester.Shot("4-gems");
        // The fourth pack raises 40 gems to 1540 and must also leave its purchase flag in the
        // preferences.
        tester.Expect(Gems == gems + 1500 && Preferences.GetInt("zrk_s_spi_nopck_114", 0) == 1);

        screens.Press(One<ShopProductView_Subscription_Gem>().BTN_Buy);
        tester.Run(1);
        tester.Shot("5-passes");
        // Both passes must show as bought with their buy buttons hidden; a card with only one of
        // these signs is not counted.
        tester.Expect(
            Screens
                .Shown<GemSubscriptionPurchaseCardView>()
                .Count(card => card.GO_Purchased.IsActive && !card.BTN_Buy.Object.IsActive) == 2
        );
        screens.Press(One<GemSubscriptionPurchaseView>().BTN_Close);
    }

    private static void TakeVideoEgg(Tester tester, Screens screens)
    {
        var card = One<ShopProductView_Egg1>();
        screens.Press(card.BTN_BuyWithAds);
        tester.WaitUntil(() => Screens.Shown<GachaMainView>().Any(), 10);
        tester.Run(0.45);
        tester.Shot("6-egg");
        // The timer may or may not have ticked below five minutes by now, so both texts pass. The
        // trailing space is part of the match.
        tester.Expect(card.TMP_Cooldown.Text is "Free timer : 0h 4m 59s " or "Free timer : 0h 5m 0s ");
        tester.Run(0.5);
        tester.Shot("6-egg-burst");

        var gacha = One<GachaMainView>();
        tester.WaitUntil(() => gacha.CLS_Currency.GO_Self.IsActive);
        tester.Run(1);
        tester.Shot("6-egg-meat");
        tester.Finger.Press(gacha.CLS_Result.BTN_Button);
        tester.WaitUntil(() => gacha.CLS_Card.GO_Self.IsActive, 10);
        screens.Press(gacha.BTN_TapToContinue);
        tester.Shot("7-eggs");
    }

    private static void OpenTenEggs(Tester tester, Screens screens)
    {
        screens.Press(One<ShopProductView_Egg2>().LIST_CLS_TryBuy[1].BTN_Buy);
        var gacha = One<GachaMainView>();
        // The counter shows what is left after the current card: 10 at the first of the 11 results
        // counted below, then 9 and 8.
        foreach (var left in new[] { "10", "9", "8" })
        {
            // The old card must go first. Its finished animation would otherwise satisfy the next
            // wait at once, and the same card would be checked twice.
            tester.WaitUntil(() => !gacha.CLS_Card.GO_Self.IsActive);
            tester.WaitUntil(() => gacha.CLS_Card.AMT_CardView.NormalizedTime >= 1);
            tester.Run(0.8);
            tester.Shot($"8-card-{left}");
            tester.Expect(gacha.CLS_EGG.TMP_RemainCount.Text == left);
        }

        screens.Press(gacha.BTN_SkipToResult);
        tester.Run(1.5);
        tester.Shot("9-results");
        tester.Expect(Screens.Shown<IMG_ResultCard>().Count() == 11);

        var gems = Gems;
        screens.Press(gacha.CLS_Result.BTN_Get_Button);
        // The button on the results spends gems and leads straight to a card, without the egg
        // stage, so the card must be active and the egg not.
        tester.Expect(Gems < gems && gacha.CLS_Card.GO_Self.IsActive && !gacha.CLS_EGG.GO_Self.IsActive);
        screens.Press(gacha.BTN_TapToContinue);
    }

    private static void BuyPacks(Tester tester, Screens screens)
    {
        screens.Press(One<ShopProductView_LegendaryDinosaurPack>().BTN_Buy);
        tester.Run(0.6);
        tester.Shot("10-face-down");
        tester.Run(2.5);
        tester.Shot("10-legendary");
        screens.Press(One<GachaMainView>().BTN_TapToContinue);
        screens.Press(One<ShopProductView_ChapterPack>().BTN_Buy);
        tester.Run(2);
        tester.Shot("11-bought");
        tester.Expect(One<ShopProductView_ChapterPack>().GO_Purchased.IsActive);
    }

    /// <summary>
    /// Only 10 s pass while the game is closed, so the egg's timer of about five minutes must still
    /// be showing. The legendary pack, once bought, must take up no height in the list.
    /// </summary>
    private static void ComeBack(Tester tester, Autoplayer player)
    {
        tester.Run(2);
        tester.Expect(!Screens.Shown<GemSubscriptionClaimView>().Any());
        OpenShop(tester, player);
        tester.Shot("12-back");
        tester.Expect(One<ShopProductView_Egg1>().TMP_Cooldown.Object.IsActive);
        tester.Expect(One<ShopProductView_LegendaryDinosaurPack>().ViewHeight == 0);
    }
}
