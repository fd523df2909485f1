/*
 * Checks how canvases are sized, ordered, clipped and hit, mostly by comparing the quads that are
 * drawn with what the pointer finds at a point. Boxes are placed from the lower left corner of
 * their parent and are 100 by 100 unless told otherwise, so those left at the default place
 * overlap at Spot. Tests that need batches, world canvases or the backdrop build a UIDrawList
 * themselves instead of calling Draw.
 */
namespace Quorvane.Engine.Tests;

public sealed class CanvasTests : UITest
{
    private static readonly Vector2 Spot = new(50, 50);

    [Fact]
    public void A_screen_canvas_is_the_screen_in_a_template_and_when_moved_but_not_when_nested()
    {
        var template = Template.Build(() => NewCanvas());
        Assert.Equal(Platform.ScreenSize, template.RectTransform.SizeDelta);

        var copy = Template.Instantiate(template);
        copy.Transform.LocalPosition = Vector3.Zero;
        // The box is still measured from the screen's corner, so setting the canvas's own position
        // has not shifted it.
        Assert.Equal(new Rect(10, 20, 100, 100), Box(copy, 10, 20).RectTransform.WorldRect);

        copy.Transform.SetParent(Screen.Transform, keepWorldPose: false);
        // Nested, it is an ordinary rect of 100 by 100 in the middle of a 1080 by 1920 screen: 540
        // - 50 and 960 - 50.
        Assert.Equal(new Rect(490, 910, 100, 100), copy.RectTransform.WorldRect);
    }

    [Fact]
    public void What_is_drawn_last_takes_the_pointer()
    {
        var front = Box(NewCanvas(order: 5)).Add(new Image { Color = Color.Red });
        var lifted = Box(Screen).Add(new Image { Color = Color.Green });
        var canvas = lifted.Object.Add(new Canvas { SortingOrder = 9 });
        var sibling = Box(Screen).Add(new Image { Color = Color.Blue });
        // Without OverrideSorting the order of 9 has no effect: green keeps its place before its
        // later sibling, and red comes last through its canvas's order of 5.
        Assert.Equal([Color.Green, Color.Blue, Color.Red], Draw().Select(quad => quad.Color));
        Assert.Same(front, HitTest.TopAt(Spot));

        canvas.OverrideSorting = true;
        // Now green is sorted by its own 9, after blue on the base canvas and red at 5.
        Assert.Equal([Color.Blue, Color.Red, Color.Green], Draw().Select(quad => quad.Color));
        Assert.Same(lifted, HitTest.TopAt(Spot));

        // This takes the two upper pictures out of the hit test in different ways, which leaves
        // blue.
        canvas.Enabled = front.RaycastTarget = false;
        Assert.Same(sibling, HitTest.TopAt(Spot));
    }

    /// <summary>
    /// The rows show that a fully transparent group still takes clicks, one that is not
    /// interactable is hit but not clicked, and one that does not block is not hit at all. The last
    /// three repeat this with a second group on the same object, which must not hide the settings
    /// of the other.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, true, 1, false)]
    [InlineData(1f, true, false, true, 0, false)]
    [InlineData(1f, false, true, false, 0, false)]
    [InlineData(0f, true, true, true, 1, true)]
    [InlineData(1f, true, false, true, 0, true)]
    [InlineData(1f, false, true, false, 0, true)]
    public void Alpha_blocking_and_interactability_are_inherited_independently(
        float alpha,
        bool blocks,
        bool interactable,
        bool isHit,
        int expectedClicks,
        bool behindAnOpenGroupOnItsObject
    )
    {
        var box = Box(Screen);
        if (behindAnOpenGroupOnItsObject)
            box.Add(new CanvasGroup());
        var outer = box.Add(
            new CanvasGroup
            {
                Alpha = alpha,
                BlocksRaycasts = blocks,
                Interactable = interactable,
            }
        );
        var inner = Box(outer.Object).Add(new CanvasGroup { Alpha = 0.5f });
        // A canvas that sorts on its own must still inherit from the groups above it.
        inner.Object.Add(new Canvas { OverrideSorting = true });
        int clicks = 0;
        Pressable(Box(inner.Object), new Button()).OnClick.AddListener(() => clicks++);

        Click(50, 50);

        Assert.Equal((isHit, expectedClicks), (HitTest.TopAt(Spot) is not null, clicks));
        // Alphas multiply down the tree. Summing gives 0 for a transparent group whether its quads
        // are left out or drawn with no alpha.
        Assert.Equal(alpha * 0.5f, Draw().Sum(quad => quad.Color.A));
    }

    [Fact]
    public void Nested_masks_with_padding_clip_the_picture_and_the_pointer()
    {
        var outer = Box(Screen, 0, 0, 200, 200).Add(new RectMask { Padding = new Insets(10, 20, 0, 0) });
        var inner = Box(outer.Object, -50, -50, 150, 400).Add<RectMask>();
        var image = Box(inner.Object, 0, 0, 500, 500).Add<Image>();
        // This one starts at x = 250, beyond both masks, so it must give no quad.
        Box(inner.Object, 300, 0).Add<Image>();

        // The padding moves the left and bottom edges to 10 and 20, the inner mask ends at x = 100
        // and the outer at y = 200, which leaves 90 by 180.
        Assert.Equal(new Rect(10, 20, 90, 180), Assert.Single(Draw()).Clip);
        Assert.Same(image, HitTest.TopAt(Spot));
        // The points lie in the left padding, right of the inner mask and above the outer one.
        Assert.All<Vector2>([new(5, 50), new(150, 50), new(50, 250)], point => Assert.Null(HitTest.TopAt(point)));
    }

    [Fact]
    public void The_pointer_follows_rotation_and_misses_what_is_scaled_to_nothing()
    {
        var image = Box(Screen, 400, 490, 200, 20).Add<Image>();
        image.Transform.LocalRotation = Rot.Euler(0, 0, 45);
        // The bar is centred on (500, 500) and reaches 100 along its length but 10 across. Both
        // points are about 85 from the centre, this one along the turned bar and the next across
        // it.
        Assert.Same(image, HitTest.TopAt(new(560, 560)));
        Assert.Null(HitTest.TopAt(new(560, 440)));

        // A scale of zero cannot be inverted to bring the point into local space, so even the
        // centre must miss.
        image.Transform.LocalScale = Vector3.Zero;
        Assert.Null(HitTest.TopAt(new(500, 500)));
    }

    [Fact]
    public void A_copied_world_canvas_is_drawn_in_the_world_already_cut_and_takes_no_pointer()
    {
        var template = Template.Build(() =>
        {
            var root = Box(null).Add(new Canvas { Space = CanvasSpace.World }).Object;
            root.Transform.LocalScale = new Vector3(0.01f);
            Box(Box(root).Add(new RectMask { Padding = new Insets(0, 0, 75, 0) }).Object).Add<Image>();
            return root;
        });
        Template.Instantiate(template, new Vector3(50, 50, 7), Quaternion.Identity);
        var list = new UIDrawList();
        list.Build();

        var quad = Assert.Single(list.QuadsOf(Assert.Single(list.World.ToArray())).ToArray());
        // The canvas is 1 unit wide around (50, 50), so its left edge is at 49.5. The mask leaves
        // 25 of 100, which puts the right edge at 49.75 and the texture's at 0.25.
        Near.Equal(new Vector3(49.75f, 50.5f, 7), quad.TopRight);
        Near.Equal(new Vector2(0.25f, 1), quad.UvTopRight);
        // The point is inside the visible strip, so only the canvas being in the world explains
        // the miss.
        Assert.Null(HitTest.TopAt(new(49.6f, 50)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var column = Box(Screen, 0, 0, 500, 900).Add(new VerticalLayoutGroup { ControlChildHeight = true }).Object;
        column.Add<RectMask>();
        column.Add(new ScrollView { Content = Box(column).RectTransform });
        Box(column)
            .Add(
                new Label
                {
                    Text = "去找你的巢 <color=red>Lv.2</color>",
                    Wrap = true,
                    ShrinkToFit = true,
                }
            );
        Pressable(Box(column), new Button());
        NewCanvas();
        var list = new UIDrawList();
        long allocated = 0;
        // Each pass overwrites the result, so only the third frame counts; the first two may
        // allocate while buffers and caches fill.
        for (int frame = 0; frame < 3; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            list.Build();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A sheet 20 short of the screen, or one that lets 1 percent through, must hide nothing.
    /// </summary>
    [Theory]
    [InlineData(1920, 1f, true)]
    [InlineData(1900, 1f, false)]
    [InlineData(1920, 0.99f, false)]
    public void Only_an_opaque_sheet_over_the_whole_screen_hides_what_is_under_it(float height, float alpha, bool hides)
    {
        var (over, list) = (NewCanvas(order: 1), new UIDrawList());
        Box(Screen).Add<Image>();
        Box(over, 0, 0, 1080, height).Add(new Image { Color = Color.Black.WithAlpha(alpha) });
        Box(over).Add<Image>();

        list.Build();
        list.DropHidden();

        Assert.Equal(hides ? Color.Black : default(Color?), list.Backdrop);
        // When the sheet hides what is below, it turns into the backdrop itself and only the box
        // above it is left. Otherwise the lower canvas gives one quad and the upper one two.
        Assert.Equal(hides ? [1] : [1, 2], list.Screen.ToArray().Select(batch => batch.Count));
    }
}
