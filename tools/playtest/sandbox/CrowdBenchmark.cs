namespace Tarnholt.Playtest;

/// <summary>Times frames of wandering, animated agents that carry triggers, and of ten times as many as densely set.</summary>
internal static class CrowdBenchmark
{
    private const int Agents = 300;
    private const float Spacing = 5;

    // Both crowds are timed for as many agent-frames, so that each sample spans about as long on the clock, and a
    // busy spell on the machine falls on the two alike.
    private const int AgentFrames = 300 * Agents * 10;
    private const int Rounds = 3;

    public static void Run(Tester tester)
    {
        var ratios = new double[Rounds];
        var frames = new double[Rounds];
        var bytes = 0.0;
        for (var round = 0; round < Rounds; round++)
        {
            // The large crowd goes first, which gives the runtime the time to compile the hot code at its best.
            var (largeMs, _) = Measure(tester, Agents * 10);
            var (ms, allocated) = Measure(tester, Agents);
            (ratios[round], frames[round]) = (largeMs / ms, ms);
            bytes = Math.Max(bytes, allocated);
        }
        tester.Figures["frame_ms"] = Median(frames);
        tester.Figures["bytes_per_frame"] = bytes;
        tester.Figures["tenfold_ratio"] = Median(ratios);
    }

    private static (double Milliseconds, double Bytes) Measure(Tester tester, int count)
    {
        tester.Stage(() => Populate(count));
        tester.Run(8);

        var times = new double[AgentFrames / count];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = ThreadClock.Now();
            tester.Step();
            times[i] = (ThreadClock.Now() - start) * 1000;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)times.Length;

        // The median, so that other work on the machine does not count.
        return (Median(times), bytes);
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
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
