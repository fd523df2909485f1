using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnholt.Playtest;

/// <summary>
/// The processor time of the calling thread. On a busy machine a long frame is far more often cut off by other programs
/// than a short one, so the wall clock would make a large crowd look dearer than it is.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadTime = 3;

    /// <summary>Seconds; where the system has no such clock, the wall clock's.</summary>
    public static double Now() =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadTime, out var time) == 0
            ? time.Seconds + time.Nanoseconds * 1e-9
            : Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
