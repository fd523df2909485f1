namespace Quorvane.Engine;

/// <summary>Steps the enabled bodies, and tells them afterwards what they struck.</summary>
internal static class Bodies
{
    private static readonly List<(Body Body, Collider Other)> Strikes = [];

    public static List<Body> Enabled { get; } = [];

    public static void Step(float seconds)
    {
        BroadPhase.Refresh();
        foreach (var body in Enabled)
            body.Simulate(seconds, Strikes);
        foreach (var (body, other) in Strikes)
            body.Object.Notify<ICollisionListener, Collider>(
                other,
                static (listener, struck) => listener.OnCollisionEnter(struck)
            );
        Strikes.Clear();
    }

    /// <summary>Poses the bodies between their last two steps, since frames and steps do not keep time with each other.</summary>
    public static void Blend(float fraction)
    {
        foreach (var body in Enabled)
            body.ShowPose(fraction);
    }

    public static void Reset()
    {
        Enabled.Clear();
        Strikes.Clear();
    }
}
