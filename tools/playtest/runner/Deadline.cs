namespace Tarnholt.Playtest;

/// <summary>
/// Bounds a loop on the game clock. A round that finds the clock where the last round left it lets one frame pass, so
/// that a loop whose steps all return at once still comes to its deadline, and fails there saying what it waited for.
/// </summary>
public sealed class Deadline
{
    private readonly Tester _tester;
    private readonly double _end;
    private readonly string _failure;
    private double _last = double.NaN;

    internal Deadline(Tester tester, double seconds, string failure)
    {
        (_tester, _end, _failure) = (tester, tester.Host.RealTime + seconds, failure);
    }

    /// <summary>Call once a round, before its work; fails once the time is up.</summary>
    public void Round()
    {
        if (_tester.Host.RealTime == _last)
            _tester.Step();
        _last = _tester.Host.RealTime;
        if (_last > _end)
            throw _tester.Failure(_failure);
    }
}
