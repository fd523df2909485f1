/*
 * Checks the cheat panel in both kinds of build: RunDev, where its buttons must work, and Run,
 * where the panel must be hidden and without effect. Both tests start play with Begin and judge
 * the outcome by currency, tier and collected allies.
 */
using static Tarnholt.Tests.Game.StateProbes;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class CheatPanelTests
{
    [Fact]
    public void Every_shortcut_works_in_a_development_build() =>
        TestGame.RunDev(game =>
        {
            Begin(game);
            var panel = The<CheatView>();
            game.TapOn(panel.BTN_Cheat1);
            game.TapOn(panel.BTN_Amber);
            game.TapOn(panel.BTN_Tier4);
            Assert.Equal((10000, 4), (ECurrencyType.Amber.GetCurrency(), TierDataModel.GetCurrTierLevel()));

            // Inactive buttons are pressed too, with 0.2 s between presses for their effects to
            // run.
            foreach (var button in panel.Object.GetAllInChildren<Button>(includeInactive: true))
            {
                button.Press();
                game.Host.Run(0.2);
            }
            Assert.True(AllyManagementManager.GetAlly(503)?.IsCollected);
        });

    [Fact]
    public void A_release_build_hides_the_panel_and_ignores_its_buttons_and_the_egg_key() =>
        TestGame.Run(game =>
        {
            Begin(game);
            var panel = The<CheatView>();
            new SceneObject("Egg key").Add<test>();
            // Presses the button directly, since a hidden one cannot be reached by a tap.
            panel.BTN_Amber.Press();
            Input.QueueKey(Key.A, isDown: true);
            game.Host.Run(0.2);

            Assert.False(panel.BTN_Cheat1.Object.IsActive);
            Assert.Equal(0, ECurrencyType.Amber.GetCurrency());
            Assert.Equal(0, AllyManagementManager.CountOfCollectedAlly);
        });
}
