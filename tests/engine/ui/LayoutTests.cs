/*
 * Checks the sizes and places that rows, columns, grids and fitters give their children. Boxes are
 * built under a group, a host step or Layout.Rebuild runs the layout, and the rects are compared
 * with sums done by hand. Places are measured from the lower left, while grids fill from the top.
 */
namespace Quorvane.Engine.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void A_row_skips_hidden_children_and_can_be_rebuilt_while_inactive()
    {
        var row = Box(Screen, 0, 0, 400, 200);
        row.SetActive(false);
        row.Add(
            new HorizontalLayoutGroup
            {
                Spacing = 10,
                Padding = new Insets(20, 0, 0, 0),
                ChildAlignment = Alignment.MiddleCenter,
            }
        );
        var first = Box(row, width: 50);
        Box(row).SetActive(false);
        Box(row).Add(new LayoutElement { IgnoreLayout = true });
        var last = Box(row, height: 40);

        // No step lays out an inactive row in this test, so the rebuild is asked for directly.
        Layout.Rebuild(row.RectTransform);

        // The two children that count need 50 + 10 + 100 = 160 of the 380 right of the padding.
        // Half of the spare 220 goes in front: 20 + 110 = 130.
        Assert.Equal(new Rect(130, 50, 50, 100), first.RectTransform.WorldRect);
        Assert.Equal(new Rect(190, 80, 100, 40), last.RectTransform.WorldRect);
    }

    /// <summary>
    /// The minimum of 100 overrides the smaller preferred 80. With 400 the flexible child gets its
    /// 100 and the spare 200; with 150 it gives way to 50 while the rigid one stays.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 300)]
    [InlineData(150, 100, 50)]
    public void Controlled_children_share_spare_room_and_give_way_down_to_their_minimum(float room, float a, float b)
    {
        var row = Box(Screen, width: room).Add(new HorizontalLayoutGroup { ControlChildWidth = true }).Object;
        var rigid = Box(row).Add(new LayoutElement { MinWidth = 100, PreferredWidth = 80 });
        var flexible = Box(row).Add(new LayoutElement { PreferredWidth = 100, Flexible = 1 });
        Host.Step();
        Assert.Equal((a, b), (rigid.RectTransform.Size.X, flexible.RectTransform.Size.X));
    }

    [Fact]
    public void Nested_fitters_and_wrapped_text_settle_within_one_frame()
    {
        var label = Box(null)
            .Add(
                new Label
                {
                    Text = "去找你的巢穴",
                    FontSize = 50,
                    Wrap = true,
                }
            );
        var card = Box(null)
            .Add(
                new VerticalLayoutGroup
                {
                    Padding = 10,
                    ExpandChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Object;
        card.Add(new ContentSizeFitter { FitHeight = true });
        var list = Box(Screen, width: 220).Add(new VerticalLayoutGroup { ExpandChildWidth = true, Spacing = 5 }).Object;
        list.Add(new ContentSizeFitter { FitHeight = true });
        // The label's height depends on a width that comes down from the list, and the list's
        // height on the label's, so both directions must settle in the one step below.
        label.Transform.SetParent(card.Transform);
        card.Transform.SetParent(list.Transform);
        Box(list);

        Host.Step();

        // Inside the card's padding 200 is left, four characters of 50 to a line, so six take two
        // lines of 60.
        Near.Equal(new Vector2(200, 120), label.RectTransform.Size);
        // The card is 120 + 2 * 10 = 140 high, and the spacing of 5 and the plain box of 100 make
        // 245.
        Near.Equal(new Vector2(220, 245), list.RectTransform.Size);
    }

    [Fact]
    public void A_grid_follows_sibling_order_and_knows_its_height_before_it_is_laid_out()
    {
        var grid = Box(Screen, 0, 0, 330, 500).Add(new GridLayoutGroup { Spacing = new(10, 20), Padding = 5 });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid.Object, width: 1)).ToList();
        cells[0].Transform.SetAsLastSibling();
        // Three columns of 100 with gaps of 10 exactly fill the 320 inside the padding. Five cells
        // make two rows: 5 + 100 + 20 + 100 + 5 = 230.
        Assert.Equal(230, grid.PreferredHeight);

        Host.Step();
        // As the last sibling it is fifth, in the second column of the second row: x = 5 + 110, y
        // = 500 - 5 - 100 - 20 - 100.
        Assert.Equal(new Rect(115, 275, 100, 100), cells[0].RectTransform.WorldRect);

        cells[1].SetActive(false);
        cells[2].SetActive(false);
        // Three cells are left, which fit in one row: 5 + 100 + 5, known without another step.
        Assert.Equal(110, grid.PreferredHeight);
    }
}
