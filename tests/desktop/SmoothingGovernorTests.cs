/*
 * Feeds a SmoothingGovernor simulated frame lengths and measures the share of frames in which it
 * allows smoothing.
 */
namespace Tarnholt.Desktop.Tests;

public class SmoothingGovernorTests
{
    [Theory]
    [InlineData(1.0, 1.0, 1.0)]
    [InlineData(1.8, 0.0001, 0.01)]
    public void Edges_stay_smooth_through_hitches_but_not_on_a_slow_machine(
        double smoothFrame,
        double least,
        double most
    )
    {
        const int Frames = 36_000;
        var governor = new SmoothingGovernor();
        var isSmooth = true;
        var smoothFrames = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            var length = isSmooth ? smoothFrame : 1;
            // Every twentieth frame is a hitch of 10. The slow case takes 1.8 only while smoothing
            // is on, so the governor may retry, but in 360 of 36,000 frames at most.
            isSmooth = governor.AllowsSmoothing(frame % 20 == 0 ? 10 : length);
            smoothFrames += isSmooth ? 1 : 0;
        }

        Assert.InRange(smoothFrames / (double)Frames, least, most);
    }
}
