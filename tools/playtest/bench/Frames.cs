namespace Tarnholt.Playtest;

/// <summary>What the frames of one stretch of play cost. The autoplayer's thinking between them is not counted.</summary>
internal sealed class Frames
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private long _residentBytes;

    // Of all threads. Unlike the frame times, it means something on a busy machine.
    private TimeSpan _processorTime;

    public double Median => Percentile(50);

    public double Worst => _milliseconds[^1];

    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    public int MostDrawCalls { get; private set; }

    public int MostTriangles { get; private set; }

    /// <summary>Plays the stretch and prints a line about it.</summary>
    public static Frames Of(Tester tester, string name, Action play)
    {
        var frames = new Frames();
        var graphics = tester.Host.Draws ? tester.Graphics : null;
        void Record(double milliseconds, long bytes)
        {
            frames._milliseconds.Add(milliseconds);
            frames._bytes += bytes;
            frames.MostDrawCalls = Math.Max(frames.MostDrawCalls, graphics?.DrawCalls ?? 0);
            frames.MostTriangles = Math.Max(frames.MostTriangles, graphics?.Triangles ?? 0);
        }

        tester.Host.Stepped += Record;
        var before = Environment.CpuUsage.TotalTime;
        play();
        frames._processorTime = Environment.CpuUsage.TotalTime - before;
        tester.Host.Stepped -= Record;
        frames._milliseconds.Sort();
        frames._residentBytes = Environment.WorkingSet;
        Console.WriteLine($"{name, -20}{frames}");
        return frames;
    }

    public double Percentile(int percent) => _milliseconds[(_milliseconds.Count - 1) * percent / 100];

    public override string ToString() =>
        $"p50 {Median, 6:0.00}  p99 {Percentile(99), 6:0.00}  worst {Worst, 6:0.0} ms"
        + $"  cpu {_processorTime.TotalMilliseconds / _milliseconds.Count, 6:0.00} ms"
        + $"{BytesPerFrame, 9:0} bytes{MostDrawCalls, 5} calls{MostTriangles, 7} triangles{_residentBytes >> 20, 5} MB";
}
