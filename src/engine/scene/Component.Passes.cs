/*
 * Takes a component from its first enabling to its recurring callbacks. SyncRunning calls
 * JoinPasses, which queues a component that has not started; RunStarts marks it and calls
 * JoinPasses again, now to enter the passes. Disabling raises Stint, and a CallbackPass then drops
 * the entry made under the old number.
 */
namespace Quorvane.Engine;

public abstract partial class Component
{
    private static readonly Queue<Component> AwaitingStart = [];
    private static readonly CallbackPass PhysicsPass = new(static component => component.OnPhysicsStep());
    private static readonly CallbackPass FramePass = new(static component => component.OnFrame());
    private static readonly CallbackPass LatePass = new(static component => component.OnLateFrame());

    // Raised on each disabling, which is what drops the component from the passes that it had joined.
    internal int Stint { get; private set; }

    internal static void RunStarts()
    {
        while (AwaitingStart.TryDequeue(out var component))
        {
            // A component disabled and enabled again while it waits is queued twice; the first
            // entry starts it and the second is skipped here.
            if (component._isStarted || !component.IsRunning)
                continue;
            component._isStarted = true;
            // Joins before OnStarted runs: if that disables the component, the raised Stint voids
            // the entries just made.
            component.JoinPasses();
            Guard.Run(static started => started.OnStarted(), component);
        }
    }

    internal static void RunPhysicsStep() => PhysicsPass.Run();

    internal static void RunFrame() => FramePass.Run();

    internal static void RunLateFrame() => LatePass.Run();

    internal static void NotifyPause(bool paused)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard.Run(static (listener, state) => listener.OnAppPause(state), component, paused);
        }
    }

    internal static void NotifyQuit()
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard.Run(static listener => listener.OnAppQuit(), component);
        }
    }

    private void JoinPasses()
    {
        if (!_isStarted)
        {
            AwaitingStart.Enqueue(this);
            return;
        }
        if (Traits.HasPhysicsStep)
            PhysicsPass.Add(this);
        if (Traits.HasFrame)
            FramePass.Add(this);
        if (Traits.HasLateFrame)
            LatePass.Add(this);
    }

    /// <summary>
    /// An entry made at stint 3 is void at 4, so joining again cannot cause two calls in one run.
    /// </summary>
    private void LeavePasses() => Stint++;
}
