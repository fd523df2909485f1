namespace Quorvane.Engine.UI;

/// <summary>A touch as the interface sees it, in screen units from the bottom left.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta);

/// <summary>Hears of a press on its object, or on a graphic below it with no handler nearer.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears that the press it took has ended, wherever that happened, or has turned into another's drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on its object without becoming another's drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a drag that began on or below its object.</summary>
public interface IDragHandler
{
    /// <summary>Whether it wants a drag along this axis; if not, a handler further up may take it.</summary>
    bool TakesDrag(Axis axis);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears of the mouse wheel turning over or below its object.</summary>
public interface IWheelHandler
{
    /// <summary>Returns whether it used the turn; if not, a handler further up may.</summary>
    bool OnWheel(Vector2 notches);
}
