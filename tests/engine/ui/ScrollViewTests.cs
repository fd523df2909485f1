/*
 * Checks dragging, coasting, springing back and wheel scrolling of a list 2500 high seen through a
 * viewport of 500. The constructor builds this list for each test, and Scrolled reads how far it
 * has moved up, from 0 at the top to 2000 at the end. Tests feed the pointer or wheel, let the
 * host run for some seconds and look at where the content rests.
 */
namespace Quorvane.Engine.Tests;

public sealed class ScrollViewTests : UITest
{
    private static readonly Vector2 Middle = new(250, 250);
    private readonly ScrollView _list;

    public ScrollViewTests()
    {
        var viewport = Box(Screen, 0, 0, 500, 500);
        var content = Box(viewport, 0, 0, 500, 2500).RectTransform;
        // With anchors and pivot at the upper left, an anchored position of zero is the top of the
        // list and Y grows as it scrolls down.
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        content.AnchoredPosition = Vector2.Zero;
        _list = Pressable(viewport, new ScrollView { Content = content });
    }

    private float Scrolled => _list.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking_but_a_tremble_clicks()
    {
        int clicks = 0;
        var button = Pressable(Box(_list.Content.Object, 0, 0, 500, 2500), new Button());
        button.OnClick.AddListener(() => clicks++);

        // A move of 8 is still a click and must not scroll at all.
        Drag(Middle, Middle + new Vector2(0, 8));
        Assert.Equal((1, 0), (clicks, Scrolled));

        // The rest leaves no speed to coast with, so the content stays at exactly 200, and the 30
        // sideways are ignored.
        Drag(Middle, Middle + new Vector2(30, 200), frames: 4, rest: 1);
        Host.Run(1);
        Assert.Equal((1, false), (clicks, button.IsPressed));
        Near.Equal(new Vector2(0, 200), _list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_fling_coasts_and_comes_to_rest_at_the_end()
    {
        Drag(Middle, Middle + new Vector2(0, 600), frames: 5);
        // The range is wide because the content may lag behind the finger or already coast; only
        // the end at 2500 - 500 is exact.
        Assert.Equal(600, Scrolled, 150f);
        Host.Run(3);
        Assert.Equal(2000, Scrolled, 0.02f);
        Assert.Equal(Vector2.Zero, _list.Velocity);
    }

    /// <summary>
    /// The first case pulls down at the top, the second pulls up content that is shorter than the
    /// viewport and has nowhere to scroll.
    /// </summary>
    [Theory]
    [InlineData(2500, -300)]
    [InlineData(200, 300)]
    public void Content_pulled_past_its_end_resists_and_springs_back(float height, float pull)
    {
        _list.Content.SetSize(Axis.Vertical, height);
        Drag(Middle, Middle + new Vector2(0, pull), rest: 0.5);
        // Both numbers have the same sign, so the ratio is the share of the pull that the content
        // follows.
        Assert.InRange(Scrolled / pull, 0.1f, 0.5f);
        Host.Run(1);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void The_wheel_and_upright_drags_pass_through_a_row_to_the_list()
    {
        var viewport = Box(_list.Content.Object, 0, 0, 500, 2500);
        var row = Pressable(
            viewport,
            new ScrollView
            {
                Content = Box(viewport, 0, 0, 500).RectTransform,
                Horizontal = true,
                Vertical = false,
            }
        );
        Drag(Middle, Middle + new Vector2(0, 100), frames: 2, rest: 1);
        Assert.Equal(100, Scrolled, 0.02f);

        Input.QueueWheel(new(0, -1));
        Host.Run(1);
        // One notch of the wheel moves the list by 180.
        Assert.Equal(280, Scrolled, 0.02f);
        // Five notches back would lead to 280 - 900 = -620, but the wheel stops at the top without
        // going past it.
        Input.QueueWheel(new(0, 5));
        Host.Run(0.2);
        Assert.Equal(0, Scrolled, 0.02f);
        Assert.Equal(0, row.Content.OffsetMin.X);
    }

    [Fact]
    public void Only_real_moves_are_reported_also_those_made_by_code()
    {
        var heard = new List<float>();
        _list.OnValueChanged.AddListener(position => heard.Add(position.Y));
        // The list is already at the top, which is 1, so neither this nor the NaN after it may be
        // reported.
        _list.VerticalNormalizedPosition = 1;
        _list.VerticalNormalizedPosition = float.NaN;
        Host.Step();
        _list.VerticalNormalizedPosition = 0.75f;
        Assert.Equal([0.75f], heard);

        Host.Step();
        // Moved past the scroll view's own properties, the content is noticed while the host runs
        // and reported once: 1 - 1000 / 2000 = 0.5.
        _list.Content.AnchoredPosition = new(0, 1000);
        Host.Run(0.1);
        Assert.Equal([0.75f, 0.5f], heard);
    }
}
