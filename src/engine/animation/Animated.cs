namespace Quorvane.Engine;

/// <summary>A component that the frame's animation step moves on, in scaled time.</summary>
public abstract class Animated : Component
{
    private static readonly CallbackPass Everyone = new(static member => ((Animated)member).Advance(Clock.DeltaTime));
    private static readonly List<Animated> Newcomers = [];
    private static bool _isStepping;

    internal static void StepAll()
    {
        _isStepping = true;
        Everyone.Run();
        _isStepping = false;

        // What a clip has just switched on would otherwise be drawn unposed for a frame.
        foreach (var newcomer in Newcomers)
        {
            if (newcomer.IsRunning)
                Guard.Run(static animated => animated.Advance(0), newcomer);
        }
        Newcomers.Clear();
    }

    protected override void OnEnabled()
    {
        Everyone.Add(this);
        if (_isStepping)
            Newcomers.Add(this);
    }

    private protected abstract void Advance(float seconds);
}
