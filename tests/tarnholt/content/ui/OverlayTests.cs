/*
 * Drives the static toast and loading calls inside a TestGame and reads the resulting views from
 * the scene. Time moves only through game.Host.Run, so each test can stop in the middle of a fade
 * and look at pose, alpha and hit testing. Counters and lists filled by the callbacks show which
 * requests finished, and in what order.
 */
using Quorvane.Util;
using Quorvane.Util.STM;

namespace Tarnholt.Tests;

/// <summary>The toast and the loading overlay, with their shipped templates and settings.</summary>
public class OverlayTests
{
    /// <summary>
    /// Single fails on two views as well as on none, so reading this also proves that repeated
    /// toasts share one view.
    /// </summary>
    private static SimpleToastMessageItemView Toast => Assert.Single(Scenes.FindAll<SimpleToastMessageItemView>());

    private static SimpleLoadingView Overlay => Assert.Single(Scenes.FindAll<SimpleLoadingView>());

    private static (float Y, float Alpha) ToastPose => (Toast._rtfSelf.AnchoredPosition.Y, Toast._canvasGroup.Alpha);

    [Fact]
    public void A_toast_rises_holds_and_leaves_without_ever_taking_the_pointer() =>
        TestGame.Run(game =>
        {
            // The two callbacks add different amounts, so the final 1 shows that the second toast
            // finished once and that the callback of the first did not run.
            int done = 0;
            SimpleToastMessage.Show("", () => done += 10);
            SimpleToastMessage.Show("There are no ads available to watch.\nPlease try again later.", () => done++);
            Assert.Equal((0, 0), ToastPose);

            game.Host.Run(0.3);
            Assert.Equal((50, 1), ToastPose);
            Assert.False(Toast._tmpMessage.Overflows);
            // Dividing the height by font size and line height gives the number of lines, here the
            // two that the line break asks for.
            Assert.Equal(2, Toast._tmpMessage.PreferredHeight / Toast._tmpMessage.FontSize / Glyphs.LineHeight, 0.01f);
            Assert.Null(HitTest.TopAt(Toast._rtfSelf.WorldRect.Center));

            // At 2.2 s the toast still holds. By 2.6 s it has risen on to 120, faded out and
            // called back.
            game.Host.Run(1.9);
            Assert.Equal(((50, 1), 0), (ToastPose, done));
            game.Host.Run(0.4);
            Assert.Equal(((120, 0), 1), (ToastPose, done));
        });

    [Fact]
    public void A_toast_shown_from_a_callback_can_be_cut_off_like_any_other() =>
        TestGame.Run(game =>
        {
            var finished = new List<string>();
            SimpleToastMessage.Show("first", () => SimpleToastMessage.Show("second", () => finished.Add("second")));
            // Three seconds outlast the first toast but not the second, which its callback
            // started, so the third arrives while the second is still up. The second's callback is
            // then dropped.
            game.Host.Run(3);
            Assert.Equal("second", Toast._tmpMessage.Text);

            SimpleToastMessage.Show("third", () => finished.Add("third"));
            Assert.Equal((0, 0), ToastPose);
            game.Host.Run(3);
            Assert.Equal(["third"], finished);
        });

    [Fact]
    public void Interval_toasts_keep_three_seconds_from_each_other_and_from_the_start() =>
        TestGame.Run(game =>
        {
            var shown = new List<int>();
            // Requests come at 2, 4, 6 and 8 s. The one at 2 is too close to the start and the one
            // at 6 too close to the toast at 4, which leaves 4 and 8.
            foreach (int second in (int[])[2, 4, 6, 8])
            {
                game.Host.Run(2);
                IntervalToastMessage.Show("满", () => shown.Add(second));
            }
            game.Host.Run(3);
            Assert.Equal([4, 8], shown);
        });

    [Fact]
    public void Missing_templates_are_reported_and_keep_nobody_waiting() =>
        TestGame.Run(game =>
        {
            Resources.Register<SceneObject>("SimpleToastMessageView", () => null);
            Resources.Register<SceneObject>("SimpleLoadingView", () => null);
            int done = 0;
            for (int i = 0; i < 2; i++)
            {
                SimpleToastMessage.Show("lost");
                SimpleLoading.ShowFullOfScreen(() => done++);
            }
            Assert.Equal(2, done);
            // Two rounds give one toast error but two loading errors: the toast view is tried
            // once, the loading view at each request. Both loading callbacks have run without any
            // time passing.
            Assert.Equal(
                ["[SimpleToastMessage.Init]", "[SimpleLoading.InitView]", "[SimpleLoading.InitView]"],
                game.TakeErrors().Select(error => error.Split(' ')[0])
            );
        });

    [Fact]
    public void The_partial_overlay_turns_clockwise_and_swallows_presses_until_it_is_hidden() =>
        TestGame.Run(game =>
        {
            SimpleLoading.ShowPartsOfScreen();
            game.Host.Run(0.25);
            SimpleLoading.ShowPartsOfScreen();
            // A quarter turn clockwise from 0 reads as 270 degrees. The second Show must not set
            // the angle back.
            Assert.Equal(270, Overlay._partsOfScreen.Thumbnail.Transform.LocalEulerAngles.Z, 7f);
            Assert.Same(Overlay._partsOfScreen.Dimd, HitTest.TopAt(new(1, 1919)));

            SimpleLoading.HidePartsOfScreen();
            Assert.Null(HitTest.TopAt(new(540, 960)));

            SimpleLoading.ShowPartsOfScreen();
            SimpleLoading.ShowFullOfScreen();
            // With the full overlay up, a request for the partial one must change nothing.
            SimpleLoading.ShowPartsOfScreen();
            Assert.Equal((true, false), (SimpleLoading.IsVisibleFullOfScreen, SimpleLoading.IsVisiblePartsOfScreen));
        });

    [Fact]
    public void Every_fade_calls_back_once_whether_it_is_chained_interrupted_or_needless() =>
        TestGame.Run(game =>
        {
            var heard = new List<string>();
            SimpleLoading.ShowFullOfScreen(() => SimpleLoading.HideFullOfScreen(() => heard.Add("chained")));
            game.Host.Run(0.6);
            SimpleLoading.HideFullOfScreen(() => heard.Add("needless"));
            SimpleLoading.ShowFullOfScreen(() => heard.Add("interrupted"));
            game.Host.Run(0.1);
            // Hiding cuts the running fade short, and the callback of that fade is still called,
            // before the one for the hide.
            SimpleLoading.HideFullOfScreen(() => heard.Add("hidden"));
            game.Host.Run(0.2);
            Assert.Equal(["chained", "needless", "interrupted"], heard);
            // A trace of alpha is left at this point, so "hidden" must not have been heard yet.
            Assert.Equal(0.08f, Overlay._fullOfScreen.CanvasGroup.Alpha, 0.03f);

            game.Host.Run(0.1);
            Assert.Equal(("hidden", false), (heard[^1], Overlay._fullOfScreen.Self.ActiveSelf));
        });
}
