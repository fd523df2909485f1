using System.Diagnostics;

namespace Tarnholt.Desktop;

/// <summary>Holds a loop to a frame rate by sleeping, and measures how long each frame really took.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _last;
    private double _due;

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last one.</summary>
    public double Next(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        var now = _watch.Elapsed.TotalSeconds;
        // Deadlines add up, so oversleeping is made good; a late frame is not, or the game would race after a hitch.
        _due = Math.Max(_due + period, now - period / 2);
        if (_due > now)
            SDL.SDL3.SDL_DelayNS((ulong)((_due - now) * 1e9));
        now = _watch.Elapsed.TotalSeconds;
        var elapsed = now - _last;
        _last = now;
        return elapsed;
    }

    /// <summary>Forgets the time since the last frame, after a pause.</summary>
    public void Reset() => _due = _last = _watch.Elapsed.TotalSeconds;
}
