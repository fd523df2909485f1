/*
 * Checks a horizontal pager that settles on whole pages. Pager builds a row of pages 600 wide,
 * padded so that a page sits centred in the viewport, and logs the scroll events into _events.
 * With the default spacing one step is 600 + 35 = 635, so page n rests at -635 * n.
 */
using Quorvane.UI;

namespace Quorvane.Tests;

public sealed class SnapScrollViewTests : UITest
{
    private readonly List<string> _events = [];

    private SnapScrollView Pager(int pages, float viewport = 670, float spacing = 35)
    {
        var view = Box(Screen, 0, 0, viewport, 400);
        var row = Box(view)
            .Add(new HorizontalLayoutGroup { Spacing = spacing, Padding = new Insets((viewport - 600) / 2, 0) });
        row.Object.Add(new ContentSizeFitter { FitWidth = true });
        row.RectTransform.Pivot = row.RectTransform.AnchoredPosition = Vector2.Zero;
        for (int i = 0; i < pages; i++)
            Box(row.Object, width: 600);
        var pager = Pressable(
            view,
            new SnapScrollView
            {
                Content = row.RectTransform,
                HLG_Contents = row,
                RTF_Item = Box(null, width: 600).RectTransform,
            }
        );
        pager.OnBeginScrollEvent.AddListener(() => _events.Add("begin"));
        pager.OnEndedScrollEvent.AddListener(() => _events.Add("end"));
        pager.OnChangeItemIndexEvent.AddListener(index => _events.Add($"page {index}"));
        pager.Init();
        pager.ResetItemNormals();
        Host.Step();
        return pager;
    }

    private static void AssertAt(int page, SnapScrollView pager)
    {
        Assert.Equal(page, pager.ItemIndex);
        Assert.Equal(page * -635, pager.Content.AnchoredPosition.X, 0.05f);
    }

    /// <summary>
    /// The padding counts as well: the first row is 35 + 3 * 600 + 2 * 35 + 35 = 1940 wide, about
    /// 3.06 steps of 635, while the second is 2240, about 3.6 steps of 620. A spacing of -600 makes
    /// the step zero, which must yield one stop.
    /// </summary>
    [Theory]
    [InlineData(3, 670, 35, 3)]
    [InlineData(3, 1000, 20, 4)]
    [InlineData(3, 670, -600, 1)]
    public void Stops_are_counted_from_the_content_width(int pages, float viewport, float spacing, int stops) =>
        Assert.Equal(stops, Pager(pages, viewport, spacing).TotalItemCount);

    /// <summary>
    /// A pull of 400 is past half a step, 317.5, and settles forward even after a rest. One of 200
    /// is not, so the speed at release has to carry it on.
    /// </summary>
    [Theory]
    [InlineData(-400, 10, 1.0)]
    [InlineData(-200, 12, 0.0)]
    public void A_slow_release_and_a_fling_both_come_to_rest_on_the_nearest_page(float pull, int frames, double rest)
    {
        var pager = Pager(3);
        Drag(new(600, 200), new(600 + pull, 200), frames, rest);
        Host.Run(3);
        AssertAt(1, pager);
        Assert.Equal(["begin", "page 1", "end"], _events);
    }

    [Fact]
    public void A_locked_pager_ignores_drags_and_glides_to_a_page_without_snapping_back()
    {
        var pager = Pager(3);
        pager.DragLock = true;
        Drag(new(600, 200), new(100, 200));
        // Pages run from 0 to 2, so this request is dropped and leaves no event.
        pager.GoItemPos(3);
        pager.GoItemPos(1);
        Host.Run(0.2);
        Assert.Empty(_events);

        Host.Run(0.1);
        AssertAt(1, pager);
        pager.GoItemPos(2, immediate: true);
        Host.Run(1);
        AssertAt(2, pager);
        Assert.Equal(["page 1", "page 2"], _events);
    }

    [Fact]
    public void A_page_move_stops_a_running_snap_and_hiding_does_not_block_later_snaps()
    {
        var pager = Pager(3);
        pager._snapLimitDuration = 1;
        // Setting the position starts a snap, which the page move below has to cancel; no end
        // event comes from it.
        pager.HorizontalNormalizedPosition = 0.1f;
        pager.GoItemPos(2);
        Host.Run(1.5);
        AssertAt(2, pager);

        pager.GoItemPos(0);
        pager.Object.SetActive(false);
        pager.Object.SetActive(true);
        // The scrollable length is 2 * 635 = 1270, and 0.4 of it is 508, nearest to page 1.
        pager.HorizontalNormalizedPosition = 0.4f;
        Host.Run(1.5);
        AssertAt(1, pager);
        Assert.Equal(["page 2", "page 1", "end"], _events);
    }

    [Fact]
    public void A_pager_that_shrinks_to_one_page_shows_it()
    {
        var pager = Pager(2);
        pager.GoItemPos(1, immediate: true);
        // The page being shown disappears here, so the pager has to travel back to the one that is
        // left.
        pager.Content.GetChild(1).Object.SetActive(false);
        pager.ResetItemNormals();
        pager.GoItemPos(0);
        Host.Run(1);
        Assert.Equal(1, pager.TotalItemCount);
        AssertAt(0, pager);
    }
}
