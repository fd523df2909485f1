namespace Quorvane.Engine;

/// <summary>The touches and keys of the current frame. A host or a test queues events; the next frames take them in.</summary>
public static class Input
{
    private static readonly List<Touch> _touches = [];
    private static readonly List<Touch> _queuedTouches = [];
    private static readonly List<int> _waiting = [];
    private static readonly List<(Key Key, bool IsDown)> _queuedKeys = [];
    private static ulong _held;
    private static ulong _pressed;
    private static Vector2 _queuedWheel;

    /// <summary>Fingers that are not really there: the desktop sets 3 while F3 is held. They only raise <see cref="TouchCount"/>.</summary>
    public static int ExtraTouches { get; set; }

    public static int TouchCount => _touches.Count + ExtraTouches;

    /// <summary>Where the first touch or the mouse is, or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the first touch is down.</summary>
    public static bool PointerHeld => _touches.Count > 0 && !IsOver(_touches[0]);

    /// <summary>Whether any touch began in this frame.</summary>
    public static bool TouchBegan => _touches.Exists(static touch => touch.Phase == TouchPhase.Began);

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    internal static List<Touch> RealTouches => _touches;

    /// <summary>A touch by its order of arrival.</summary>
    public static Touch GetTouch(int index) =>
        index >= _touches.Count && index < TouchCount
            ? new Touch(-1, TouchPhase.Stationary, PointerPosition, Vector2.Zero)
            : _touches[index];

    public static bool KeyHeld(Key key) => (_held & Bit(key)) != 0;

    public static bool KeyPressed(Key key) => (_pressed & Bit(key)) != 0;

    public static void QueuePointerDown(Vector2 position, int id = 0) => Queue(id, TouchPhase.Began, position);

    /// <summary>Moves a touch; without one it moves the hovering mouse, which the wheel needs.</summary>
    public static void QueuePointerMove(Vector2 position, int id = 0) => Queue(id, TouchPhase.Moved, position);

    public static void QueuePointerUp(Vector2 position, int id = 0) => Queue(id, TouchPhase.Ended, position);

    public static void QueuePointerCancel(int id = 0) => Queue(id, TouchPhase.Canceled, Vector2.Zero);

    public static void QueueWheel(Vector2 notches) => _queuedWheel += notches;

    public static void QueueKey(Key key, bool isDown) => _queuedKeys.Add((key, isDown));

    internal static void BeginFrame()
    {
        _touches.RemoveAll(static touch => IsOver(touch));
        for (int i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        TakeTouches();
        TakeKeys();
        Wheel = _queuedWheel;
        _queuedWheel = Vector2.Zero;
    }

    internal static void Reset()
    {
        _touches.Clear();
        _queuedTouches.Clear();
        _queuedKeys.Clear();
        _held = _pressed = 0;
        PointerPosition = Wheel = _queuedWheel = Vector2.Zero;
        ExtraTouches = 0;
    }

    private static void Queue(int id, TouchPhase phase, Vector2 position) =>
        _queuedTouches.Add(new Touch(id, phase, position, Vector2.Zero));

    // A touch begins or ends at most once in a frame. What follows waits, so an instant click is seen as both.
    private static void TakeTouches()
    {
        _waiting.Clear();
        int kept = 0;
        for (int i = 0; i < _queuedTouches.Count; i++)
        {
            var change = _queuedTouches[i];
            if (_waiting.Contains(change.Id))
                _queuedTouches[kept++] = change;
            else if (Apply(change) && change.Phase != TouchPhase.Moved)
                _waiting.Add(change.Id);
        }
        _queuedTouches.RemoveRange(kept, _queuedTouches.Count - kept);
        if (_touches.Count > 0)
            PointerPosition = _touches[0].Position;
    }

    private static bool Apply(Touch change)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.Id != change.Id)
                continue;
            var position = change.Phase == TouchPhase.Canceled ? touch.Position : change.Position;
            var phase = change.Phase == TouchPhase.Began ? TouchPhase.Moved : change.Phase;
            _touches[i] = new Touch(touch.Id, phase, position, touch.Delta + position - touch.Position);
            return true;
        }
        if (change.Phase == TouchPhase.Began)
            _touches.Add(change);
        else if (change.Phase == TouchPhase.Moved)
            PointerPosition = change.Position;
        return change.Phase == TouchPhase.Began;
    }

    private static void TakeKeys()
    {
        _pressed = 0;
        foreach (var (key, isDown) in _queuedKeys)
        {
            if (isDown == KeyHeld(key))
                continue;
            _held ^= Bit(key);
            if (isDown)
                _pressed |= Bit(key);
        }
        _queuedKeys.Clear();
    }

    private static bool IsOver(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
