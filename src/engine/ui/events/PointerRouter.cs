/*
 * Follows each touch from press to release and decides which objects hear of it as a press, a drag
 * or a click. Run hands each touch to Route, which at Began stores a Press holding the objects
 * found under that point; later phases look it up by touch id, so its targets do not follow the
 * finger. Move may turn the press into a drag, and End removes it. Wheel turns keep no state and
 * climb from handler to handler until one uses them.
 */
namespace Quorvane.Engine.UI;

/// <summary>Turns the frame's touches and wheel turns into calls of pointer handlers.</summary>
internal static class PointerRouter
{
    // A hand shakes a little during a click; only a longer move is a drag.
    private const float DragThreshold = 20f;

    private static readonly Dictionary<int, Press> _presses = [];

    public static void Run()
    {
        for (int i = 0; i < Input.RealTouches.Count; i++)
            Route(Input.RealTouches[i]);
        if (Input.Wheel != Vector2.Zero)
            Guard.Run(RouteWheel);
    }

    public static void Reset() => _presses.Clear();

    private static void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            _presses[touch.Id] = new Press(touch.Position);
        var press = _presses[touch.Id];
        var pointer = new PointerEvent(touch.Id, touch.Position, touch.Delta);

        if (touch.Phase == TouchPhase.Began)
            press.Pressed?.Notify<IPointerDownHandler, PointerEvent>(pointer, static (h, p) => h.OnPointerDown(p));
        else if (touch.Delta != Vector2.Zero)
            Move(press, pointer);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            End(press, pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    private static void Move(Press press, PointerEvent pointer)
    {
        // The distance is counted from where the press began, not from the last frame, so a slow
        // move also reaches the threshold.
        if (press.Dragged is null && FindDragged(press.Hit, pointer.Position - press.Position) is { } dragged)
        {
            press.Dragged = dragged;
            press.Clicked = null;
            // Another object's drag ends the press early; Release also clears Pressed, so End does
            // not send OnPointerUp twice. An object that is itself dragged keeps its press until
            // End.
            if (press.Pressed != dragged)
                Release(press, pointer);
            dragged.Notify<IDragHandler, PointerEvent>(pointer, static (h, p) => h.OnBeginDrag(p));
        }
        press.Dragged?.Notify<IDragHandler, PointerEvent>(pointer, static (h, p) => h.OnDrag(p));
    }

    private static void End(Press press, PointerEvent pointer, bool mayClick)
    {
        _presses.Remove(pointer.Id);
        // Looked up before any handler runs, since OnPointerUp could change what lies under the
        // pointer.
        var under = OwnerOf(HitTest.HandlerAt<IPointerClickHandler>(pointer.Position));
        Release(press, pointer);
        // A drag has set Clicked to null, so no object found under the pointer can equal it.
        if (mayClick && under == press.Clicked)
            under?.Notify<IPointerClickHandler, PointerEvent>(pointer, static (h, p) => h.OnPointerClick(p));
        press.Dragged?.Notify<IDragHandler, PointerEvent>(pointer, static (h, p) => h.OnEndDrag(p));
    }

    private static void Release(Press press, PointerEvent pointer)
    {
        press.Pressed?.Notify<IPointerUpHandler, PointerEvent>(pointer, static (h, p) => h.OnPointerUp(p));
        press.Pressed = null;
    }

    private static SceneObject? FindDragged(SceneObject? hit, Vector2 moved)
    {
        moved = Vector2.Abs(moved);
        if (MathF.Max(moved.X, moved.Y) < DragThreshold)
            return null;
        // A move of (-25, 10) has become (25, 10): past the threshold of 20, and horizontal. A tie
        // counts as vertical.
        var axis = moved.X > moved.Y ? Axis.Horizontal : Axis.Vertical;
        var handler = HitTest.Nearest<IDragHandler>(hit);
        // Each refusal moves the search to the parent of the refusing object; running out of
        // handlers gives null, which ends the loop.
        while (handler?.TakesDrag(axis) == false)
            handler = HitTest.Nearest<IDragHandler>(OwnerOf(handler)?.Parent);
        return OwnerOf(handler);
    }

    private static void RouteWheel()
    {
        var handler = HitTest.HandlerAt<IWheelHandler>(Input.PointerPosition);
        while (handler?.OnWheel(Input.Wheel) == false)
            handler = HitTest.Nearest<IWheelHandler>(OwnerOf(handler)?.Parent);
    }

    private static SceneObject? OwnerOf(object? handler) => (handler as Component)?.Object;

    private sealed class Press
    {
        public Press(Vector2 position)
        {
            Position = position;
            Hit = HitTest.TopAt(position)?.Object;
            Clicked = OwnerOf(HitTest.Nearest<IPointerClickHandler>(Hit));
            Pressed = OwnerOf(HitTest.Nearest<IPointerDownHandler>(Hit)) ?? Clicked;
        }

        public Vector2 Position { get; }
        public SceneObject? Hit { get; }
        public SceneObject? Pressed { get; set; }
        public SceneObject? Clicked { get; set; }
        public SceneObject? Dragged { get; set; }
    }
}
