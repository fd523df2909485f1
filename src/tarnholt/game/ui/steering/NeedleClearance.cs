namespace Tarnholt;

/// <summary>
/// Draws the compass's needle nearer the player while, at its place on the circle, it would sit on the joypad's ring:
/// the pointer home stays readable, and the ring free to see, when home lies behind the player.
/// </summary>
public sealed class NeedleClearance : Component
{
    // Small enough that the needle stops just clear of the ring.
    private const float Step = 12;

    /// <summary>What is moved: the needle, at the origin of the turned compass group when it need not move.</summary>
    internal RectTransform _needle = null!;

    /// <summary>What must keep clear: the disc that shows the distance, and the arrow.</summary>
    internal RectTransform[] _measured = [];

    /// <summary>The joypad's ring.</summary>
    internal RectTransform _keepClearOf = null!;

    /// <summary>The way to the player, in the compass group's own units.</summary>
    internal Vector2 _inward;

    /// <summary>How far the needle may come in, short of the player.</summary>
    internal float _maxShift = 240;

    protected override void OnLateFrame()
    {
        var keep = _keepClearOf.WorldRect;
        var shift = 0f;
        _needle.AnchoredPosition = Vector2.Zero;
        while (shift < _maxShift && Overlaps(keep))
        {
            shift = MathF.Min(shift + Step, _maxShift);
            _needle.AnchoredPosition = _inward * shift;
        }
    }

    // A loop rather than a predicate, which would be a new object every step of every frame.
    private bool Overlaps(Rect keep)
    {
        foreach (var part in _measured)
        {
            if (part.WorldRect.Overlaps(keep))
                return true;
        }
        return false;
    }
}
