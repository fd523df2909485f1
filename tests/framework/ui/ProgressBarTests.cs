/*
 * Checks two sets of progress bars, which turn a progress between 0 and 1 into an image's fill
 * amount or the size of a clipping mask. Legacy bars draw as soon as the value is set. Newer ones
 * wait for a frame, so the host is stepped before their result is read.
 */
using Edge = Tarnholt.Common.Legacy.ProgressBar_Mask.PivotType;
using Legacy = Tarnholt.Common.Legacy;
using Newer = Tarnholt.Common.UI;

namespace Quorvane.Tests;

public sealed class ProgressBarTests : UITest
{
    /// <summary>
    /// 1.5 is cut to 1 and NaN becomes 0. Reversing changes what is drawn, 1 - 0.25 = 0.75, but not
    /// what is read back. With no label assigned, the text reads as empty.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 1, 1)]
    [InlineData(0.25f, true, 0.25f, 0.75f)]
    [InlineData(float.NaN, false, 0, 0)]
    public void A_legacy_bar_draws_at_once_and_never_overfills(float set, bool reverse, float read, float drawn)
    {
        var image = Box(Screen).Add<Image>();
        var view = Screen.Add(
            new Legacy.ProgressView
            {
                _progressBar = Screen.Add(new Legacy.ProgressBar { _imgBar = image, _isReverse = reverse }),
            }
        );
        (view.Progress, view.Text) = (set, "no label");
        Assert.Equal((read, drawn, ""), (view.Progress, image.FillAmount, view.Text));
    }

    /// <summary>
    /// A quarter of the 200 by 40 box is 50 wide or 10 high. Y counts upwards, so Top starts at 40
    /// - 10 = 30. The reversed row shows the other three quarters, 150, from the same edge.
    /// </summary>
    [Theory]
    [InlineData(Edge.Left, false, 0, 0, 50, 40)]
    [InlineData(Edge.Left, true, 0, 0, 150, 40)]
    [InlineData(Edge.Right, false, 150, 0, 50, 40)]
    [InlineData(Edge.Top, false, 0, 30, 200, 10)]
    [InlineData(Edge.Bottom, false, 0, 0, 200, 10)]
    public void Both_masked_bars_reveal_from_their_edge(
        Edge edge,
        bool reverse,
        float x,
        float y,
        float width,
        float height
    )
    {
        var legacy = Box(Screen, 0, 0, 200, 40).Add<Image>().Object;
        legacy
            .Add(
                new Legacy.ProgressBar_Mask
                {
                    _rtfSelf = legacy.RectTransform,
                    _rectMask2D = legacy.Add<RectMask>(),
                    _pivotType = edge,
                    _isReverse = reverse,
                }
            )
            .SetProgress(0.25f);
        var newer = Box(Screen, 0, 0, 200, 40);
        var mask = Box(newer).Add<RectMask>();
        var image = Box(mask.Object).Add<Image>();
        newer
            .Add(
                new Newer.ProgressBar_Masked
                {
                    RTF_Self = newer.RectTransform,
                    RTF_Mask = mask.RectTransform,
                    RTF_Image = image.RectTransform,
                    Pivot = (Newer.ProgressBar_Masked.FillPivotType)edge,
                    _isReverseProgress = reverse,
                }
            )
            .Progress = 0.25f;
        Host.Step();

        var shown = new Rect(x, y, width, height);
        Assert.Equal([shown, shown], Draw().Select(quad => quad.Clip));
        // The image is a child of the shrunken mask, so it has to be held at full size and in
        // place, or the picture would be squeezed or shifted.
        Assert.Equal(new Rect(0, 0, 200, 40), image.RectTransform.WorldRect);
    }

    [Fact]
    public void A_newer_bar_draws_in_the_next_frame_or_when_it_is_shown_again()
    {
        var image = Box(Screen).Add<Image>();
        var bar = image.Object.Add(new Newer.ProgressBar_Filled { IMG_Image = image });
        bar.Progress = 0.2f;
        bar.Progress = 0.6f;
        // Neither value has been drawn yet; the image still has its initial fill.
        Assert.Equal(1, image.FillAmount);
        Host.Step();
        Assert.Equal((ImageType.Filled, 0.6f), (image.Type, image.FillAmount));

        bar.Object.SetActive(false);
        // Set while the bar is inactive, so the pending redraw must last until it is shown.
        bar.Progress = 0.3f;
        bar.Object.SetActive(true);
        Host.Step();
        Assert.Equal(0.3f, image.FillAmount);
    }
}
