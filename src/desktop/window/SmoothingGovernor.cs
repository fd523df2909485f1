namespace Tarnholt.Desktop;

/// <summary>Gives up smooth edges when the machine cannot hold the frame rate with them, and tries again ever more rarely.</summary>
public sealed class SmoothingGovernor
{
    private const double Late = 1.2;
    private const int LateFramesBorne = 30;

    private int _lateFrames;
    private int _nextRest = 1800;
    private int _restLeft;

    /// <param name="frameLength">How long the last frame took, where 1 is on time.</param>
    public bool AllowsSmoothing(double frameLength)
    {
        if (_restLeft > 0)
        {
            // Only frames on time count: while even plain ones are late, there is nothing to try.
            if (frameLength < Late)
                _restLeft--;
            return false;
        }

        // Frames on time pay late ones off, so single hitches never add up.
        _lateFrames = Math.Max(0, _lateFrames + (frameLength < Late ? -1 : 1));
        if (_lateFrames < LateFramesBorne)
            return true;
        (_lateFrames, _restLeft) = (0, _nextRest);
        _nextRest *= 4;
        return false;
    }
}
