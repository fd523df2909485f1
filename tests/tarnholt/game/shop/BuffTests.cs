/*
 * Tests timed and permanent buffs: how their rates combine, when they end, what a save brings back
 * and how the popup grants them. Start loads the tables and initialises the managers; tests then
 * activate buffs by id or by tapping, let time run and read the multiplier of a buff type. Tests
 * that plant or save a record check what the next load keeps of it.
 */
using Tarnholt.Tests.Services;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class BuffTests
{
    /// <summary>
    /// Rows 1 and 3 share a type so that their rates can add up. Row 3 is permanent in spite of its
    /// one-second duration, and row 2 is not sustainable, which is why it is lost on a restart.
    /// </summary>
    private static readonly string[] Rows =
    [
        "id: 1, order: 1, buff_type: 1, rate_value: 0.25, duration_sec: 90, is_sustainable: true",
        "id: 2, order: 2, buff_type: 2, rate_value: 0.3, duration_sec: 150",
        "id: 3, order: 3, buff_type: 1, rate_value: 0.5, duration_sec: 1, is_permanent: true",
    ];

    /// <summary>
    /// The value is a multiplier, so 1 means that no buff is active.
    /// </summary>
    private static float Meat => RVBuffManager.GetBuffValue(ERVBuffType.MeatAmount);

    [Fact]
    public void Buffs_of_a_type_add_up_and_a_restarted_one_counts_once() =>
        TestGame.Run(game =>
        {
            Start(game, Rows);
            RVBuffManager.ActivateBuff(1);
            RVBuffManager.ActivateBuff(3);
            game.Host.Run(60);
            RVBuffManager.ActivateBuff(1);
            // The restart at 60 s moves the end of buff 1 from 90 to 150 s. At 149 s both meat
            // buffs count, 1 + 0.25 + 0.5, and the restarted one is not added twice.
            game.Host.Run(89);
            Assert.Equal(1.75f, Meat);
            Assert.Equal(1, RVBuffManager.GetBuffValue(ERVBuffType.Speed));

            // At 151 s buff 1 is over, and the permanent 0.5 remains.
            game.Host.Run(2);
            Assert.Equal(1.5f, Meat);
        });

    [Fact]
    public void Only_a_sustainable_buff_resumes_and_with_the_time_that_it_had() =>
        TestGame.Run(
            game =>
            {
                Start(game, Rows);
                RVBuffManager.ActivateBuff(1);
                RVBuffManager.ActivateBuff(2);
                game.Host.Run(20);
                // Restarted at 20 s and saved 10 s later, the buff has 90 - 10 = 80 s left;
                // without the restart it would have 60.
                RVBuffManager.ActivateBuff(1);
                game.Host.Run(10);
                RVBuffManager.Save();
            },
            restarted =>
            {
                Start(restarted, Rows);
                Assert.Equal(80, RVBuffManager.CalRemainingBuffTime(1), 0.1);
                Assert.Equal(1.25f, Meat);
                Assert.Equal(1, RVBuffManager.GetBuffValue(ERVBuffType.AttackDamage));
                // Resuming a saved buff must not count as activating one.
                Assert.Equal(0, EventCollector.GetEventCount(GlobalEventType.ActivateBuff));
            }
        );

    /// <summary>
    /// The three entries fail for different reasons: no time left, a buff that is not sustainable,
    /// and an id without a row.
    /// </summary>
    [Theory]
    [InlineData(1, -0.5)]
    [InlineData(2, 50)]
    [InlineData(77, 50)]
    public void A_saved_entry_that_restores_nothing_leaves_the_save(int id, double remaining) =>
        TestGame.Run(game =>
        {
            Plant(
                "KEY_RV_BUFF",
                $$"""{"KEY_ACTIVATED_BUFF_LIST":[{"KEY_BUFF_ID":"{{id}}","KEY_REMINING_TIME":"{{remaining}}"}]}"""
            );
            Start(game, Rows);
            // Loading alone does not show that the entry is gone; saving again must write a record
            // without it.
            RVBuffManager.Save();
            Assert.Equal(1, Meat * RVBuffManager.GetBuffValue(ERVBuffType.AttackDamage));
            Assert.DoesNotContain("KEY_BUFF_ID", Saved("KEY_RV_BUFF"));
        });

    [Fact]
    public void The_tutorial_leads_to_the_free_buff_and_the_next_one_takes_a_video() =>
        TestGame.Run(game =>
        {
            // No rows are passed, so the buffs come from the game's own table.
            Start(game);
            RVBuffManager.SetActiveEnterBtn(true);
            game.Host.Run(1);
            game.TapOn(The<IngameRVBuffView>().BTN_RVBuff, thenSeconds: 1);
            var popup = The<RVBuffPopupView>();
            var (meat, attack) = (popup._rvBuffDetailViews[0], popup._rvBuffDetailViews[1]);
            Assert.Equal(1, The<GuideHand>().CVG_Group.Alpha);
            // While the guide hand is showing, the close button must not let the player out of the
            // popup.
            game.TapOn(popup.BTN_Close);
            Assert.True(popup.Object.IsActive);

            // The free buff starts without a video. After 1.5 s of its 30 minutes the clock reads
            // 29:58, the fraction being cut.
            game.TapOn(attack.BTN_GetFree, thenSeconds: 1.5);
            Assert.Equal(1.3f, RVBuffManager.GetBuffValue(ERVBuffType.AttackDamage));
            Assert.Equal(
                ("+30%", "30M", "29:58"),
                (attack.TMP_Percent_Activated.Text, attack.TMP_Duration_Activated.Text, attack.TMP_Time.Text)
            );

            game.TapOn(meat.BTN_Get);
            // Closing the ad early must grant nothing, even after some time; the second attempt
            // lets the video play out.
            game.Click<AdCard>("Close");
            game.Host.Run(5);
            Assert.Equal(1, Meat);
            game.TapOn(meat.BTN_Get, thenSeconds: 7);
            Assert.Equal(1.3f, Meat);
        });

    private static void Start(TestGame game, params string[] rows)
    {
        // Rows have to be replaced before the app starts and the managers initialise, so that the
        // buffs are read from them.
        if (rows.Length > 0)
            game.Replace<RVBuffData>(rows);
        game.StartApp();
        TopView();
        new OnboardingManager().Init();
        RVBuffManager.Init();
    }
}
