/*
 * Queues raw pointer and key events and checks the state that Input shows in the frames after.
 * Queued events take effect in Host.Step, so each test queues first, steps, and then reads.
 */
namespace Quorvane.Engine.Tests;

public sealed class InputTests : UITest
{
    [Fact]
    public void A_press_and_release_within_one_frame_begins_and_then_ends()
    {
        Input.QueuePointerDown(new(10, 20));
        Input.QueuePointerUp(new(11, 20));

        Host.Step();
        // The release is already queued but held back for a frame; otherwise the press would never
        // be seen.
        Assert.Equal((TouchPhase.Began, true, true), (Input.GetTouch(0).Phase, Input.TouchBegan, Input.PointerHeld));
        Host.Step();
        Assert.Equal((TouchPhase.Ended, false, false), (Input.GetTouch(0).Phase, Input.TouchBegan, Input.PointerHeld));
        Host.Step();
        // The touch is gone, yet the pointer stays where it was released.
        Assert.Equal((0, new Vector2(11, 20)), (Input.TouchCount, Input.PointerPosition));
    }

    [Fact]
    public void Ten_instant_clicks_press_a_button_ten_times()
    {
        int clicks = 0;
        Pressable(Box(Screen), new Button()).OnClick.AddListener(() => clicks++);
        for (int i = 0; i < 10; i++)
        {
            Input.QueuePointerDown(new(50, 50));
            Input.QueuePointerUp(new(50, 50));
        }
        // A press and its release take separate frames, so the queue drains slowly and this half
        // second must cover all ten clicks.
        Host.Run(0.5);
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void Touches_keep_their_order_and_the_moves_of_a_frame_add_up()
    {
        Input.QueuePointerDown(new(10, 10), id: 7);
        Input.QueuePointerDown(new(500, 500), id: 3);
        Host.Step();
        Input.QueuePointerMove(new(15, 10), id: 7);
        Input.QueuePointerMove(new(30, 10), id: 7);
        Input.ExtraTouches = 1;
        Host.Step();

        // Id 7 stays first because it went down first, although 3 is smaller. The moves from 10 to
        // 15 to 30 report one delta of 20.
        Assert.Equal(new Touch(7, TouchPhase.Moved, new(30, 10), new(20, 0)), Input.GetTouch(0));
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(1).Phase);
        // The extra touch comes after the real ones, at index 2.
        Assert.Equal((3, TouchPhase.Stationary), (Input.TouchCount, Input.GetTouch(2).Phase));
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame_however_it_repeats_and_a_quick_tap_counts()
    {
        Input.QueueKey(Key.K, isDown: true);
        Host.Step();
        Assert.True(Input.KeyPressed(Key.K));

        Input.QueueKey(Key.K, isDown: true);
        Input.QueueKey(Key.Down, isDown: true);
        Input.QueueKey(Key.Down, isDown: false);
        Host.Step();
        // A repeated key-down while the key is held is no new press.
        Assert.Equal((false, true), (Input.KeyPressed(Key.K), Input.KeyHeld(Key.K)));
        // Unlike a pointer release, a key release is not put off: within one frame the key counts
        // as pressed and no longer held.
        Assert.Equal((true, false), (Input.KeyPressed(Key.Down), Input.KeyHeld(Key.Down)));
    }
}
