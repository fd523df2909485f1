namespace Quorvane.Engine;

/// <summary>Game time, frame time and the wall clock. All of them come from the host.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch cannot throw things through walls.</summary>
    public const float MaxFrameSeconds = 0.25f;

    private static double _physicsDebt;
    private static float _frameDelta;

    /// <summary>Scaled seconds since the start; constant within a frame.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    /// <summary>Seconds since the start by the host's own clock, which also runs while the game is paused.</summary>
    public static double RealTime => GameLoop.Host.RealTime;

    /// <summary>The scaled length of this frame, or of the step inside a physics step.</summary>
    public static float DeltaTime => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>The number of the current frame; above 0 even before the first.</summary>
    public static int FrameCount { get; private set; } = 1;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => GameLoop.Host.Now;

    public static DateTime UtcNow => GameLoop.Host.UtcNow;

    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far game time has run past the last physics step, in steps.</summary>
    internal static float PhysicsStepFraction => (float)(_physicsDebt / PhysicsStep);

    internal static void BeginFrame(double seconds)
    {
        UnscaledDeltaTime = (float)Math.Clamp(seconds, 0, MaxFrameSeconds);
        _frameDelta = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += _frameDelta;
        _physicsDebt += _frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step that this frame owes, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = _physicsDebt >= PhysicsStep;
        if (IsInPhysicsStep)
            _physicsDebt -= PhysicsStep;
        return IsInPhysicsStep;
    }

    internal static void Reset()
    {
        Time = UnscaledTime = _physicsDebt = 0;
        UnscaledDeltaTime = _frameDelta = 0;
        TimeScale = 1;
    }
}
