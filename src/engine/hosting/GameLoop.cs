namespace Quorvane.Engine;

/// <summary>The order of a frame. A host starts the loop, steps it, and tells it when the user leaves.</summary>
public static class GameLoop
{
    private static Host? _host;
    private static int _mainThread;

    public static Host Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    internal static bool IsMainThread => _host is not null && Environment.CurrentManagedThreadId == _mainThread;

    public static void Start(Host host)
    {
        _host = host;
        _mainThread = Environment.CurrentManagedThreadId;
        Platform.IsQuitRequested = false;
        Clock.Reset();
        Rng.Seed(host.Seed);
    }

    public static void Step(double seconds)
    {
        Clock.BeginFrame(seconds);
        Log.DeliverQueued();
        Guard.Run(Scenes.LoadRequested);

        Input.BeginFrame();
        UI.PointerRouter.Run();

        TriggerContacts.StartSweeps();
        while (Clock.NextPhysicsStep())
        {
            Component.RunPhysicsStep();
            Physics.Step(Clock.PhysicsStep);
            Routine.RunPhysicsStep();
        }
        Bodies.Blend(Clock.PhysicsStepFraction);

        Component.RunStarts();
        Component.RunFrame();
        Routine.RunFrame();
        DelayedCalls.RunDue();

        Crowd.Step(Clock.DeltaTime);

        Animated.StepAll();

        ParticleSystem.StepAll();

        Component.RunLateFrame();

        Guard.Run(UI.Layout.Run);

        Renderer.NotifyVisibility();

        Host.Draw();
        Routine.RunEndOfFrame();
        Scenes.DestroyDoomed();
    }

    /// <summary>Tells the game that it goes to the background, or has come back.</summary>
    public static void Pause(bool paused) => Component.NotifyPause(paused);

    /// <summary>Tells the game that the program is about to end, so that it can save.</summary>
    public static void Quit()
    {
        Component.NotifyQuit();
        AtomicFile.Settle();
        Log.DeliverQueued();
    }

    /// <summary>Destroys every object and forgets all content, after which the engine can be started again.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        Physics.Reset();
        Navigation.Reset();
        Input.Reset();
        UI.PointerRouter.Reset();
        Resources.Reset();
        Log.Reset();
        _host = null;
    }
}
