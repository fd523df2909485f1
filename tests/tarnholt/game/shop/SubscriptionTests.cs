/*
 * Checks the daily gifts of the two gem subscriptions: which days are due, what the popups show
 * and what is paid. Start brings up the economy and then the subscriptions, and ClaimAll taps
 * through the popups and returns their amounts in order. Save files and replaced data tables must
 * be in place before Start, which loads them. The last rewarded date in each pass's file decides
 * what is due, so tests plant that date or move the clock.
 */
using static Tarnholt.Tests.Game.ShopProbes;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class SubscriptionTests
{
    private const string NormalFile = "SubscriptionUserData_monthnormal";
    private const string SuperFile = "SubscriptionUserData_monthsuper";

    /// <summary>
    /// The game's day is 2025/03/07. No file means one gift for each pass, the same day none, and
    /// 03/04 three days for each, the normal pass first. A date written in another form counts as
    /// no date, not as hundreds of days due.
    /// </summary>
    [Theory]
    [InlineData(null, "x10 x30")]
    [InlineData("2025/03/07 00:00:00", "")]
    [InlineData("2025/03/04 00:00:00", "x10 x10 x10 x30 x30 x30")]
    [InlineData("2024-01-02", "x10 x30")]
    [InlineData("", "x10 x30")]
    public void Each_day_that_is_due_has_one_popup_and_a_restart_has_none(string? savedDate, string popups) =>
        TestGame.Run(
            game =>
            {
                foreach (var file in savedDate is null ? [] : new[] { NormalFile, SuperFile })
                    Plant(file, $$"""{"key_last_rewarded_date": "{{savedDate}}"}""");
                Start(game);
                // Start has asked once already; asking again must not queue a day twice.
                GemSubscriptionManager.ShowDailyRewards();

                var amounts = ClaimAll(game);
                Assert.Equal(popups, string.Join(' ', amounts));
                // The range drops the leading "x", so "x10 x30" must have paid 40 gems.
                Assert.Equal(amounts.Sum(amount => int.Parse(amount[1..])), Gems);
                Assert.All(
                    [NormalFile, SuperFile],
                    file => Assert.Equal("2025/03/07 00:00:00", Json.Parse(Saved(file))?["key_last_rewarded_date"].Text)
                );
            },
            game =>
            {
                Start(game);
                Assert.Empty(ClaimAll(game));
                // With the day already claimed, a direct claim returns false and logs one error.
                Assert.False(GemSubscriptionManager.ClaimDailyReward(EProductName.monthnormal));
                Assert.EndsWith("not has reward", Assert.Single(game.TakeErrors()));
            }
        );

    [Fact]
    public void The_two_passes_popups_that_open_back_to_back_each_show_only_their_own_pass() =>
        TestGame.Run(game =>
        {
            Start(game);
            var popup = The<GemSubscriptionClaimView>();
            List<string> shown = [];
            game.Host.Run(0.5);
            // The limit of 4 ends the loop if a popup never closes; two are expected.
            while (popup.Object.IsActive && shown.Count < 4)
            {
                // Joins the faces that are active together: one left over from the first popup
                // would read "monthnormal+monthsuper x30".
                var faces = popup._productFaces.Where(face => face.Face.IsActive).Select(face => face.Product);
                shown.Add($"{string.Join('+', faces)} {popup.TMP_Amount.Text}");
                game.TapOn(popup.BTN_Claim);
            }
            Assert.Equal(["monthnormal x10", "monthsuper x30"], shown);
        });

    [Fact]
    public void Closing_the_subscription_screen_brings_up_a_day_that_has_begun_meanwhile() =>
        TestGame.Run(game =>
        {
            Start(game);
            ClaimAll(game);
            GemSubscriptionManager.ShowPurchaseView();
            game.Pass(TimeSpan.FromDays(1));
            game.TapOn(The<GemSubscriptionPurchaseView>().BTN_Close);
            Assert.Equal(["x10", "x30"], ClaimAll(game));
        });

    [Fact]
    public void A_popup_whose_day_was_taken_back_by_the_clock_closes_without_paying() =>
        TestGame.Run(game =>
        {
            Start(game);
            // The first popup is already open when the clock goes back. Tapping it closes it, pays
            // nothing, and the second pass's popup does not follow.
            game.Pass(TimeSpan.FromDays(-1));
            Assert.Equal(["x10"], ClaimAll(game));
            Assert.Equal(0, Gems);
        });

    [Fact]
    public void Immediate_buffs_start_with_the_game_and_are_listed_but_immediate_gems_are_not_paid() =>
        TestGame.Run(game =>
        {
            // The rate 0.127 is listed as +12%, so the percentage is cut off and not rounded. The
            // rate 0.7 makes a multiplier of 1 + 0.7.
            game.Replace<RVBuffData>(
                "id: 1, order: 1, name: Fury, buff_type: 2, rate_value: 0.127, duration_sec: 60",
                "id: 2, order: 2, name: Feast, buff_type: 1, rate_value: 0.7, duration_sec: 60"
            );
            game.Replace<SubscriptionRewardData>(
                "id: 1, group: 1, reward_type: 2, value: 1",
                "id: 2, group: 1, reward_type: 2, value: 2",
                "id: 3, group: 2, reward_type: 3, value: 1, amount: 4",
                "id: 4, group: 3, reward_type: 1, value: 1, amount: 500",
                "id: 5, group: 4, reward_type: 1, value: 1, amount: 6"
            );
            Start(game);

            Assert.Equal(1.7f, RVBuffManager.GetBuffValue(ERVBuffType.MeatAmount));
            Assert.Equal(
                ["Fury+12%", "Feast+70%"],
                Scenes
                    .FindAll<GemSubscriptionPurchaseCardView_BuffText>(includeInactive: true)
                    .Select(line => line.TMP_BuffName.Text + line.TMP_BuffValue.Text)
            );
            // The 500 gems get neither a popup nor a payment. The x4 gift has another reward type
            // and adds no gems, so the balance is the 6 of the second pass.
            Assert.Equal(["x4", "x6"], ClaimAll(game));
            Assert.Equal(6, Gems);
        });

    private static void Start(TestGame game)
    {
        game.StartEconomy();

        // The game asks for the popups before it has started the subscriptions.
        GemSubscriptionManager.ShowDailyRewards();
        // Popups asked for too early must still open after this call, since several tests go
        // straight on to ClaimAll.
        GemSubscriptionManager.Init();
    }

    /// <summary>
    /// Reads each amount before the tap that closes its popup; the tap's half second lets the next
    /// one open. Returns an empty list when no popup is up, and stops at 20 if one never closes.
    /// </summary>
    private static List<string> ClaimAll(TestGame game)
    {
        var popup = The<GemSubscriptionClaimView>();
        List<string> amounts = [];
        game.Host.Run(0.5);
        while (popup.Object.IsActive && amounts.Count < 20)
        {
            amounts.Add(popup.TMP_Amount.Text);
            game.TapOn(popup.BTN_Claim);
        }
        return amounts;
    }
}
