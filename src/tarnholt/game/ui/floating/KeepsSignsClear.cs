namespace Tarnholt;

/// <summary>
/// Makes the signs in the world fade where they would show under this piece of the HUD, while it is on the screen.
/// </summary>
public sealed class KeepsSignsClear : Component
{
    /// <summary>What signs keep clear of.</summary>
    internal RectTransform _area = null!;

    // Every sign asks in every frame, so the answer is worked out once a frame.
    private int _frame;
    private Rect _shown;

    protected override void OnStarted() => TopBarFader.KeepClear(this, ShownArea);

    /// <summary>The area on the screen; none while the piece is faded out, as hidden buttons are.</summary>
    private Rect ShownArea()
    {
        if (_frame != Clock.FrameCount)
        {
            _frame = Clock.FrameCount;
            _shown = CanvasGroup.StateOf(Object).Alpha > 0 ? _area.WorldRect : default;
        }
        return _shown;
    }
}
