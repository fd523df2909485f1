namespace Quorvane.Engine;

/// <summary>A host with no window, whose clocks move only when it is told to step.</summary>
public class HeadlessHost : Host
{
    public const double FrameSeconds = 1.0 / 60;

    private double _realTime;

    /// <summary>The wall clock at real time 0. Changing it makes the wall clock jump.</summary>
    public DateTime StartDate { get; set; } = new(2025, 3, 7, 9, 0, 0);

    public List<LogEntry> Entries { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    public override double RealTime => _realTime;

    public override DateTime Now => StartDate.AddSeconds(_realTime);

    public override DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    public override void WriteLog(LogEntry entry) => Entries.Add(entry);

    public override void OpenAddress(string address) => OpenedAddresses.Add(address);

    /// <summary>Runs one frame.</summary>
    public virtual void Step(double seconds = FrameSeconds)
    {
        _realTime += seconds;
        GameLoop.Step(seconds);
    }

    /// <summary>Runs as many ordinary frames as fill the given time.</summary>
    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <returns>False when the time ran out first.</returns>
    public bool RunUntil(Func<bool> condition, double limitSeconds = 60)
    {
        var deadline = _realTime + limitSeconds;
        while (!condition())
        {
            if (_realTime >= deadline)
                return false;
            Step();
        }
        return true;
    }
}
