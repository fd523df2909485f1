/*
 * Pump takes events from SDL one at a time and hands each to Handle, which updates the two window
 * flags or queues input; finger events go on to HandleFinger. Mouse and touch share one numbering
 * of pointers, with the mouse at 0 and fingers from 1. Their positions reach the engine through
 * FromPixels, which maps them onto the letterboxed screen area.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarnholt.Desktop;

/// <summary>Empties the window's event queue into the engine's input, and notes closing and minimising.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    private const int Mouse = 0;

    // A finger's place in this list, plus one, is its touch id.
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <summary>
    /// Once set it stays set, since nothing here clears it.
    /// </summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Handles what has arrived, waiting up to <paramref name="waitMilliseconds"/> for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call may wait; polling then drains what is queued without blocking.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
        {
            var wasMinimised = IsMinimised;
            Handle(next);
            // Leave the rest queued, so that the game hears of even the shortest trip to the background.
            if (IsMinimised != wasMinimised)
                return;
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                // The bound is inclusive because touch ids are one past their place: two slots
                // cancel pointers 0, 1 and 2.
                for (var id = Mouse; id <= _fingers.Count; id++)
                    Input.QueuePointerCancel(id);
                // A finger still held now has no slot, so its later motion and lift are dropped
                // until it touches down again.
                _fingers.Clear();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointerDown(FromMouse(e.button.x, e.button.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointerUp(FromMouse(e.button.x, e.button.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueuePointerMove(FromMouse(e.motion.x, e.motion.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_F3:
                Input.ExtraTouches = e.key.down ? 3 : 0;
                break;
            // A key without a mapping gives null, fails this pattern and is ignored.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.QueueKey(key, e.key.down);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // Touch pads report fingers too, but they already move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // SDL reports fingers as fractions of the window, hence the scaling by its size in pixels.
        var position = FromPixels(new Vector2(finger.x, finger.y) * window.Pixels.Size);
        if (finger.type == SDL_EVENT_FINGER_DOWN)
        {
            // Slots are reused but not removed, so a held finger keeps its id. With fingers in
            // slots 0 and 1, lifting the first frees slot 0; the next finger becomes touch 1 while
            // the other remains touch 2.
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            var free = _fingers.IndexOf(null);
            _fingers[free] = finger.fingerID;
            Input.QueuePointerDown(position, free + 1);
            return;
        }

        var slot = _fingers.IndexOf(finger.fingerID);
        if (slot < 0)
            return;
        if (finger.type == SDL_EVENT_FINGER_MOTION)
        {
            Input.QueuePointerMove(position, slot + 1);
            return;
        }
        _fingers[slot] = null;
        if (finger.type == SDL_EVENT_FINGER_UP)
            Input.QueuePointerUp(position, slot + 1);
        else
            Input.QueuePointerCancel(slot + 1);
    }

    /// <summary>
    /// Mouse coordinates are in window units, so density turns them into pixels first.
    /// </summary>
    private Vector2 FromMouse(float x, float y) => FromPixels(new Vector2(x, y) * window.PixelDensity);

    private Vector2 FromPixels(Vector2 fromTopLeft)
    {
        var whole = window.Pixels;
        var area = PixelRect.Letterbox(whole.Width, whole.Height, Platform.ScreenSize);
        // Flips Y to count upwards. In a window 1000 high with an area 800 high starting at 100, a
        // point 300 from the top gives 1000 - 300 - 100 = 600, or 0.75 of the screen height.
        // Points on the bars fall outside the screen's range.
        return new Vector2(fromTopLeft.X - area.X, whole.Height - fromTopLeft.Y - area.Y)
            / area.Size
            * Platform.ScreenSize;
    }

    /// <summary>
    /// Letters map by offset, so Key must list A to Z consecutively: C is A + 2 in both.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            _ => null,
        };
}
