using System.Diagnostics;

namespace Tarnholt.Playtest;

/// <summary>Times frames of wandering, animated agents that carry triggers, and of ten times as many as densely set.</summary>
internal static class CrowdBenchmark
{
    private const int Agents = 300;
    private const float Spacing = 5;
    private const int Frames = 300;

    public static void Run(Tester tester)
    {
        // The large crowd goes first, which gives the runtime the time to compile the hot code at its best.
        var (largeMs, _) = Measure(tester, Agents * 10);
        var (ms, bytes) = Measure(tester, Agents);
        tester.Figures["frame_ms"] = ms;
        tester.Figures["bytes_per_frame"] = bytes;
        tester.Figures["tenfold_ratio"] = largeMs / ms;
    }

    private static (double Milliseconds, double Bytes) Measure(Tester tester, int count)
    {
        tester.Stage(() => Populate(count));
        tester.Run(8);

        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            tester.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames;
        // The median, so that other work on the machine does not count.
        Array.Sort(times);
        return (times[Frames / 2], bytes);
    }

    private static SceneObject Populate(int count)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        var side = (columns + 2) * Spacing;
        var ground = new SceneObject("Ground").Add(WalkableArea.Rectangle(side, side)).Object;
        var template = Template.Build(() => Figure.Build().Object);
        template.Add<Wanderer>();
        template.Add<Witness>();
        for (var i = 0; i < count; i++)
        {
            var place = (new Vector2(i % columns, i / columns) - new Vector2(columns / 2f)) * Spacing;
            Template.Instantiate(template, place.OnGround(), Quaternion.Identity);
        }
        return ground;
    }

    private sealed class Wanderer : Component
    {
        private Vector3 _home;
        private NavAgent? _agent;

        protected override void OnCreated() => (_home, _agent) = (Transform.Position, Get<NavAgent>());

        protected override void OnFrame()
        {
            if (_agent is { HasPath: false })
                _agent.SetDestination(_home + (Rng.InsideUnitCircle * Spacing).OnGround());
        }
    }
}
