/*
 * Checks the HUD's screens and bars through their fades, switches and counters. Each test starts
 * the HUD, finds one view and drives it by direct calls or by taps, with game time advanced in
 * between. Lists of strings record which callbacks ran and in what order. The sound test uses a
 * second start of the game to see what was saved, and Carried supplies the cargo states for the
 * cargo bar.
 */
using Tarnholt.ForBGM;
using Tarnholt.Manager;

namespace Tarnholt.Tests;

public sealed class HudScreenTests
{
    [Fact]
    public void The_death_screen_calls_back_once_it_is_fully_shown_whatever_fade_it_interrupts() =>
        TestGame.Run(game =>
        {
            var screen = game.StartHud().Find<FailView>();
            var calls = new List<string>();
            screen.Hide(immediate: true);
            screen.Show(false, () => calls.Add("cut short"));
            game.Host.Run(0.5);
            // The show is broken off halfway, so its callback must never run; the empty list
            // further down covers this one too.
            screen.Hide(immediate: false);
            game.Host.Run(1.1);
            Assert.Equal(0, screen.CVG_Root!.Alpha);

            screen.Hide(immediate: false);
            screen.Show(false, () => calls.Add("during the hide"));
            // A show is already under way, so this call neither restarts it nor gets its callback
            // run.
            screen.Show(false, () => calls.Add("during the show"));
            game.Host.Run(0.9);
            Assert.Empty(calls);
            game.Host.Run(0.2);
            // The screen is fully visible by now, so this call has nothing to complete and its
            // callback stays out of the list.
            screen.Show(true, () => calls.Add("already shown"));
            Assert.Equal(["during the hide"], calls);
            Assert.Equal(1, screen.CVG_Root.Alpha);
        });

    [Fact]
    public void A_new_fade_of_the_curtain_replaces_the_running_one_and_its_callback() =>
        TestGame.Run(game =>
        {
            var curtain = game.StartHud().Find<FadeInOutView>();
            var calls = new List<string>();
            // FadeOut raises the curtain's alpha to 1 and FadeIn lowers it to 0, so the names
            // describe the scene behind it.
            curtain.FadeOut(false, () => calls.Add("replaced"));
            curtain.FadeIn(true, () => calls.Add("cleared"));
            // Waits longer than a whole fade, so a replaced fade that still ran would show in the
            // alpha or the list.
            game.Host.Run(1.2);
            Assert.Equal(0, curtain.CVG_Root.Alpha);

            // The opening does this: it starts the way back from the callback.
            curtain.FadeOut(false, () => curtain.FadeIn(false, () => calls.Add("back")));
            game.Host.Run(1);
            Assert.InRange(curtain.CVG_Root.Alpha, 0.95f, 1);
            game.Host.Run(1.2);
            Assert.Equal(["cleared", "back"], calls);
            Assert.Equal(0, curtain.CVG_Root.Alpha);
        });

    [Fact]
    public void The_sound_switch_silences_effects_and_music_across_a_restart() =>
        TestGame.Run(
            game =>
            {
                var options = game.StartHud().Find<OptionPopupView>();
                options.Show();
                game.Host.Run(0.3);
                game.Tap(options.BTN_Sound);
                game.Tap(options.BTN_Close);
                Assert.False(options.GO_Root.IsActive);
            },
            restarted =>
            {
                var options = restarted.StartHud().Find<OptionPopupView>();
                options.Show();
                // The negated "or" demands that both are off. Haptics were not touched in the
                // first run and must still be on.
                Assert.False(AudioHelper.Enabled || BGMManager.Enabled);
                Assert.True(options.GO_SoundOff.IsActive && options.GO_HapticOn.IsActive);
                Assert.False(options.GO_SoundOn.IsActive || options.GO_HapticOff.IsActive);
            }
        );

    [Fact]
    public void The_cargo_bar_follows_meat_and_other_cargo_gets_a_label_while_there_is_any() =>
        TestGame.Run(game =>
        {
            var view = game.StartHud().Find<ResourcesInfoView>();
            var (bar, amber) = (view._meatProgressView, view._infos[0].View);
            view.OnChangedCargo(new Carried(ECurrencyType.Meat, 10, 20));
            view.OnChangedCargo(new Carried(ECurrencyType.Amber, 1500, 9999));
            game.Host.Run(2);
            Assert.Equal(("容量 (10/20)", 0.5f, ResourcesInfoView.COLOR_GREEN), (bar.Text, bar.Progress, bar.BarColor));
            Assert.Equal((true, "1.50k"), (amber.Object.IsActive, amber.TMP_Text.Text));

            view.OnChangedCargo(new Carried(ECurrencyType.Amber, 0, 9999));
            Assert.False(amber.Object.IsActive);
            Assert.True(Flashes(20));
            Assert.Equal(("满", ResourcesInfoView.COLOR_RED), (bar.Text, bar.BarColor));
            Assert.False(Flashes(21));
            game.Host.Run(2);
            // The amount is unchanged, so there is no flash even after the pause. The 21 before it
            // was a change but came only 0.6 s after the flash at 20; 22 is both new and late
            // enough.
            Assert.False(Flashes(21));
            Assert.True(Flashes(22));

            bool Flashes(int meat)
            {
                view.OnChangedCargo(new Carried(ECurrencyType.Meat, meat, 20));
                // The swelling is sampled 0.1 s after the change, and the further 0.5 s lets it
                // settle before the next call.
                game.Host.Run(0.1);
                var isSwollen = view.AMT_Text.Transform.LocalScale.X > 1.1f;
                game.Host.Run(0.5);
                return isSwollen;
            }
        });

    [Fact]
    public void A_bottom_button_stays_once_shown_however_often_it_was_hidden_before() =>
        TestGame.Run(game =>
        {
            var bar = game.StartHud().Find<BottomUIView>();
            var presses = 0;
            BottomUIView.OnClickUpgradeBtnEvent += () => presses++;
            bar.Hide();
            game.Host.Step();
            // This tap falls in the frames after Hide and must not count; only the one a second
            // after Show_AbilityBtn makes up the single press expected.
            game.Tap(bar.BTN_Upgrade);
            bar.Hide();
            bar.Show_AbilityBtn();
            game.Host.Run(1);
            game.Tap(bar.BTN_Upgrade);
            Assert.Equal((1, false), (presses, bar.BTN_Shop.Object.IsActive));
        });

    private sealed record Carried(ECurrencyType CurrencyType, int Amount, int Capacity) : ISubCargo
    {
        /// <summary>
        /// The cast avoids integer division, which would turn 10 of 20 into 0 instead of 0.5.
        /// </summary>
        public float Percent => (float)Amount / Capacity;
        public bool IsFull => Amount >= Capacity;
    }
}
