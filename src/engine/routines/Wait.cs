namespace Quorvane.Engine;

/// <summary>What a routine yields to sleep. A wait holds no state, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, double duration = 0) => (Kind, Duration) = (kind, duration);

    /// <summary>Resumes after this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    /// <summary>Resumes after this much game time, in the next frame at the earliest.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);
}

internal enum WaitKind
{
    Frame,
    GameTime,
    Routine,
    PhysicsStep,
    EndOfFrame,
}
