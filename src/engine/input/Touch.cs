namespace Quorvane.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, as when the window is minimised; it clicks nothing.</summary>
    Canceled,
}

/// <summary>One finger, or the mouse with its left button down, in screen units from the bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
