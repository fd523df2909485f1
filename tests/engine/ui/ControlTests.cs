/*
 * Checks buttons, toggles and sliders through simulated pointer input. Pressable puts a control on
 * a box, then Click, Drag or queued input followed by a host step moves the pointer, and the tests
 * look at the events, the values and the quads drawn.
 */
namespace Quorvane.Engine.Tests;

public sealed class ControlTests : UITest
{
    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it_or_its_children()
    {
        int clicks = 0;
        var button = Pressable(Box(Screen), new Button());
        button.OnClick.AddListener(() => clicks++);
        Box(button.Object, 100, 0).Add<Label>();

        // Neither leaving before the release nor arriving after the press may click.
        Drag(new(50, 50), new(500, 50));
        Drag(new(500, 50), new(50, 50));
        Input.QueuePointerDown(new(50, 50));
        Host.Step();
        Assert.Equal(button.PressedTint, Draw()[0].Color);
        // A cancelled press must take off the tint and not count as a release on the button.
        Input.QueuePointerCancel();
        Host.Step();
        Assert.Equal((0, Color.White), (clicks, Draw()[0].Color));

        // The press lands on the label, which covers x from 100 to 200, and the release on the
        // button itself.
        Drag(new(150, 50), new(50, 50));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_that_throws_is_logged_and_the_next_one_works()
    {
        // Both clicks must be logged, which shows that the exception neither removes the listener
        // nor leaves the button pressed.
        Pressable(Box(Screen), new Button()).OnClick.AddListener(() => throw new InvalidOperationException("broken"));
        Click(50, 50);
        Click(50, 50);
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("broken")));
    }

    [Fact]
    public void A_copied_toggle_flips_its_own_checkmark()
    {
        var toggle = Template.Instantiate(
            Template.Build(() =>
            {
                var box = Box(null);
                // The checkmark belongs to the template, so copying has to point this reference at
                // the copy's own child.
                return Pressable(box, new Toggle { IsOn = true, Checkmark = Box(box).Add<Image>() });
            }),
            Screen.Transform
        );
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        Assert.Equal(2, Draw().Length);

        Click(50, 50);
        // The click has already turned it off, so this changes nothing and must not be heard.
        toggle.IsOn = false;

        Assert.Equal([false], heard);
        Assert.Single(Draw());
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits_unless_it_is_a_gauge()
    {
        var track = Box(Screen, 100, 0, 400, 50);
        var fill = Box(track, width: 0, height: 0).RectTransform;
        var slider = Pressable(track, new Slider { MaxValue = 8, FillRect = fill });

        Click(200, 25);
        // The track runs from 100 to 500, so x = 200 is a quarter of it: 8 / 4 = 2, with a fill
        // 100 wide.
        Assert.Equal((2, new Rect(100, 0, 100, 50)), (slider.Value, fill.WorldRect));
        Drag(new(200, 25), new(900, 400));
        Assert.Equal(8, slider.Value);

        slider.Interactable = false;
        // A value that is not a number becomes the minimum, and the click after it would give 2 if
        // a gauge took input.
        slider.Value = float.NaN;
        Click(200, 25);
        Assert.Equal((0, 0), (slider.Value, fill.Size.X));
    }
}
