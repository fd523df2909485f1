/*
 * Tries small interface helpers, from a click bounce and a safe area fitter to anchor presets and
 * turning about the vertical axis. Those that animate or react to their surroundings are checked
 * after stepping the host, because they update by frame. The anchor and look helpers act at once
 * and need no step.
 */
using Quorvane.UI;
using Quorvane.UI.Util;
using Quorvane.UIv2;
using Quorvane.Util;
using Edges = Quorvane.UI.Util.SafeAreaFitter.AreaType;
using Match = Quorvane.UI.UISimpleRectMatchScaler.EMatchMode;

namespace Quorvane.Tests;

public sealed class WidgetTests : UITest
{
    [Fact]
    public void A_click_bounces_from_the_resting_scale_and_hiding_midway_leaves_no_trace()
    {
        var box = Pressable(Box(Screen), new Button()).Object;
        box.Transform.LocalScale = new Vector3(2);
        box.Add<SimpleClickAnimation>();

        Click(50, 50);
        Host.Step(0.075);
        Assert.Equal(2.4f, box.Transform.LocalScale.X, 0.01f);
        // The box stood at 1.2 times its rest. A new bounce must begin from 2 again; taking the
        // current 2.4 as the rest would make the button grow with repeated clicks.
        Click(50, 50);
        Assert.Equal(2, box.Transform.LocalScale.X);

        Host.Step(0.075);
        box.SetActive(false);
        box.SetActive(true);
        Host.Step();
        Assert.Equal(2, box.Transform.LocalScale.X);
    }

    [Fact]
    public void A_fast_button_fires_on_the_press_at_most_twice_a_second_and_opens_its_address()
    {
        var button = Pressable(Box(Screen), new FastButton { Interactable = false });
        button.Object.Add(new SimpleOpenURLBtn { _button = button, _url = "https://example.org/" });
        Click(50, 50);
        Host.Run(0.5);
        Assert.Empty(Host.OpenedAddresses);

        Drag(new(50, 50), new(500, 500));
        // Both presses so far met a button that was not interactable, so the one address comes
        // from the click below.
        button.Interactable = true;
        Click(50, 50);
        Assert.Equal(["https://example.org/"], Host.OpenedAddresses);
    }

    /// <summary>
    /// The new area spans 0.1 to 0.9 of the screen's width and 0.25 to 0.75 of its height. An inner
    /// fitter pulls in the chosen edges; an outer one fills the strip beyond, so Top spans 0.75 to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(false, Edges.Vertical, 0, 0.25f, 1, 0.75f)]
    [InlineData(false, Edges.Left, 0.1f, 0, 1, 1)]
    [InlineData(true, Edges.Top, 0, 0.75f, 1, 1)]
    [InlineData(true, Edges.Horizontal | Edges.Bottom, 0.1f, 0, 0.9f, 0.25f)]
    public void Fitters_follow_a_change_of_the_safe_area(
        bool outer,
        Edges edges,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var rect = Box(Screen).Add(new SafeAreaFitter { isOuter = outer, type = edges }).RectTransform;
        // Runs once with the initial area, so that the new one has to be noticed as a change.
        Host.Step();
        Host.SafeArea = new Rect(108, 480, 864, 960);
        Host.Step();
        Near.Equal(new Vector2(left, bottom), rect.AnchorMin);
        Near.Equal(new Vector2(right, top), rect.AnchorMax);
    }

    /// <summary>
    /// The parent is 1000 by 200 and the box 400 high: Width gives 1000 / 500 = 2 and Height 200 /
    /// 400 = 0.5. Expand takes the width ratio at 1250, 0.8, but the height ratio at 1150.
    /// </summary>
    [Theory]
    [InlineData(Match.Width, 500, 2)]
    [InlineData(Match.Height, 500, 0.5f)]
    [InlineData(Match.Expand, 1250, 0.8f)]
    [InlineData(Match.Expand, 1150, 0.5f)]
    public void A_scaler_matches_a_side_of_its_parent(Match mode, float width, float scale)
    {
        var scaler = Box(Box(Screen, 0, 0, 1000, 200), 0, 0, width, 400)
            .Add(new UISimpleRectMatchScaler { _matchMode = mode });
        Host.Step();
        Near.Equal(new Vector3(scale), scaler.Transform.LocalScale);
    }

    [Fact]
    public void Spinning_and_flowing_go_by_the_second()
    {
        var image = Box(Screen).Add(new RawImage { UvRect = new Rect(1, 0, 3, 3) });
        image.Object.Add(new FlowingRawImage { _rawImage = image });
        image.Object.Add(new UISimpleRotation { RotationSpeed = -90 });
        Host.Run(1);
        Assert.Equal(270, image.Transform.LocalEulerAngles.Z, 0.1f);
        // The top right corner starts at (1 + 3, 0 + 3), so the image flowed by -0.1 and 0.1 in
        // one second.
        Near.Equal(new Vector2(3.9f, 3.1f), Draw()[0].UvTopRight);
    }

    [Fact]
    public void Followers_appear_a_frame_late_and_not_at_all_after_a_flicker()
    {
        var follower = Box(Screen);
        follower.SetActive(false);
        var leader = Box(Screen).Add(new VisibleFollower { _followers = [null, follower] });
        // Disabled before a frame has passed, so the appearance already due must be called off.
        leader.Enabled = false;
        Host.Step();
        leader.Enabled = true;
        Assert.False(follower.ActiveSelf);
        Host.Step();
        Assert.True(follower.ActiveSelf);
        leader.Object.SetActive(false);
        Assert.False(follower.ActiveSelf);
    }

    [Fact]
    public void Every_anchor_preset_lies_where_its_name_says()
    {
        var rect = Box(Screen, 10, 20).RectTransform;
        // A name with none of the three words for an axis means stretching from 0 to 1. The
        // anchored position must stay the same through the presets.
        foreach (var type in Enum.GetValues<AnchorType>())
        {
            (float Min, float Max) Span(string low, string middle, string high) =>
                $"{type}".Contains(low) ? (0, 0)
                : $"{type}".Contains(middle) ? (0.5f, 0.5f)
                : $"{type}".Contains(high) ? (1, 1)
                : (0, 1);

            rect.SetAnchor(type);
            Assert.Equal(Span("Left", "Center", "Right"), (rect.AnchorMin.X, rect.AnchorMax.X));
            Assert.Equal(Span("Bottom", "Middle", "Top"), (rect.AnchorMin.Y, rect.AnchorMax.Y));
            Assert.Equal(new Vector2(60, 70), rect.AnchoredPosition);
        }
    }

    [Fact]
    public void Looking_about_the_vertical_axis_ignores_height()
    {
        var transform = new SceneObject("Watcher").Transform;
        // The height of 9 would tilt the direction if it counted.
        Assert.Equal(-90, transform.LookAngle_OnlyYAxis(new Vector3(-3, 9, 0)), 0.01f);
        transform.LookAt_OnlyYAxis(new Vector3(3, 9, 0));
        Near.Equal(Vec.Right, transform.Forward);
    }
}
