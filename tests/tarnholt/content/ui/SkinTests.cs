/*
 * Builds small interfaces with Skin on a fresh screen canvas and checks where they land and which
 * button a pointer would reach. The expected numbers rest on a canvas of 1080 by 1920 with its
 * origin at the bottom left.
 */
using Tarnholt.Content;

namespace Tarnholt.Tests;

public sealed class SkinTests : EngineTest
{
    private readonly SceneObject _screen;

    public SkinTests()
    {
        Pictures.Register();
        _screen = Skin.ScreenCanvas("Screen", CanvasOrder.Hud);
    }

    [Theory]
    [InlineData(Alignment.BottomLeft, 10, 20)]
    [InlineData(Alignment.TopRight, 870, 1840)]
    [InlineData(Alignment.MiddleCenter, 450, 950)]
    public void Placing_and_sizing_give_one_result_in_either_order(Alignment place, float left, float bottom)
    {
        // Offsets count inward from a corner: at the top right, 1080 - 200 - 10 gives 870 and 1920
        // - 60 - 20 gives 1840. From the middle they count right and up, so 440 + 10 gives 450.
        var expected = new Rect(left, bottom, 200, 60);
        Assert.Equal(expected, _screen.AddRect("A").Sized(200, 60).At(place, 10, 20).RectTransform.WorldRect);
        Assert.Equal(expected, _screen.AddRect("B").At(place, 10, 20).Sized(200, 60).RectTransform.WorldRect);
        Assert.Equal(expected, _screen.AddLabel().At(place, 10, 20).Sized(200, 60).RectTransform.WorldRect);
    }

    [Fact]
    public void A_popup_blocks_what_is_behind_it_only_while_it_is_shown()
    {
        var behind = _screen.AddButton("Shop").At(Alignment.BottomLeft);
        var popup = _screen.AddPopup("Options", 800, 600, popsUp: false);
        var clips = popup.Root.AddClips(UIClips.Hidden(), UIClips.Show(), UIClips.Hide());

        Play("Default");
        Assert.Same(behind, ButtonOver(behind));
        Play("Show");
        Assert.Equal(1, popup.Root.Alpha);
        Assert.Null(ButtonOver(behind));
        Assert.Same(popup.Close, ButtonOver(popup.Close));
        Play("Hide");
        Assert.Equal(0, popup.Root.Alpha);
        Assert.Same(behind, ButtonOver(behind));

        void Play(string clip)
        {
            clips.Play(clip);
            // Thirty frames make half a second, enough for the show and hide clips to reach their
            // final alpha.
            for (var frame = 0; frame < 30; frame++)
                GameLoop.Step(1 / 60f);
        }
    }

    [Fact]
    public void A_scroll_list_grows_down_from_its_top_and_hides_what_does_not_fit()
    {
        var list = _screen.AddRect("Window").Sized(600, 300).AddScrollList(spacing: 10, padding: 0);
        var rows = Enumerable.Range(0, 5).Select(_ => list.Content.AddButton("Row")).ToList();
        // One frame has to pass before the rows have their places.
        GameLoop.Step(1 / 60f);

        Assert.Equal(new Vector2(600, 5 * 120 + 4 * 10), list.Content.Size);
        // The window is centred, so it spans 810 to 1110 in height and the first row hangs from
        // its top at 990. The last row is centred at 530, outside the window, and so cannot be
        // hit.
        Assert.Equal(new Rect(240, 990, 600, 120), rows[0].RectTransform.WorldRect);
        Assert.Same(rows[1], ButtonOver(rows[1]));
        Assert.Null(ButtonOver(rows[4]));
    }

    /// <summary>
    /// Gives null when nothing that handles buttons is on top at the centre, and another button
    /// when that one covers it.
    /// </summary>
    private static Button? ButtonOver(Button button) =>
        HitTest.HandlerAt<Button>(button.RectTransform.WorldRect.Center);
}
