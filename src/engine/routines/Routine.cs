/*
 * Drives iterators by hand: Component.StartRoutine calls Begin, whose first Step runs until
 * something yielded makes the routine wait. Suspend notes in _waitKind which of RunFrame,
 * RunPhysicsStep and RunEndOfFrame may resume it. End steps the waiters at once, whereas Stop only
 * marks the routine, which leaves Running at the next RunFrame.
 */
namespace Quorvane.Engine;

/// <summary>The handle of a running routine. Another routine can yield it to wait for its end.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private IEnumerator _current;

    // The routine that yielded the current one; most nest one deep, so only deeper callers need the stack.
    private IEnumerator? _caller;
    /// <summary>
    /// When a yields b and b yields c, c is the current one, b the caller, and a lies here.
    /// </summary>
    private Stack<IEnumerator>? _outerCallers;
    private WaitKind _waitKind;
    private double _wakeTime;
    /// <summary>
    /// Keeps RunFrame from resuming a routine in the frame in which it went to sleep, even after a
    /// wait of zero seconds.
    /// </summary>
    private int _suspendedFrame;
    private Routine? _awaited;
    private List<Routine>? _waiters;

    internal Routine(Component owner, IEnumerator steps) => (_owner, _current) = (owner, steps);

    /// <summary>Whether the routine has ended or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Leaves Running alone, because a step may stop any routine while StepWhere goes through that
    /// list by index. Component.StopAllRoutines relies on Forget to shrink its own list, or it
    /// would loop forever.
    /// </summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _owner.Forget(this);
    }

    internal void Begin()
    {
        Step();
        if (!IsDone)
            Running.Add(this);
    }

    internal static void RunFrame()
    {
        Running.RemoveAll(static routine => routine.IsDone);
        StepWhere(static routine => routine.IsDueThisFrame);
    }

    internal static void RunPhysicsStep() => StepWhere(static routine => routine._waitKind == WaitKind.PhysicsStep);

    internal static void RunEndOfFrame() => StepWhere(static routine => routine._waitKind == WaitKind.EndOfFrame);

    private bool IsDueThisFrame =>
        _suspendedFrame != Clock.FrameCount
        && _waitKind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameTime => Clock.Time >= _wakeTime,
            // One that ends by itself resumes its waiters at once; this frees those of a stopped one.
            WaitKind.Routine => _awaited is { IsDone: true },
            _ => false,
        };

    private static void StepWhere(Func<Routine, bool> isDue)
    {
        // Routines started during the pass are added behind this count and wait for a later one.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            if (Running[i] is { IsDone: false } routine && isDue(routine))
                routine.Step();
        }
    }

    private void Step()
    {
        _awaited = null;
        while (!IsDone)
        {
            bool hasYielded;
            try
            {
                hasYielded = _current.MoveNext();
            }
            catch (Exception exception)
            {
                // An exception in a nested iterator ends its callers as well. Waiters are not
                // stepped here; RunFrame frees them through _awaited.
                Log.Exception(exception);
                Stop();
                return;
            }

            // The step may have stopped its own routine, and what it yielded then no longer
            // counts.
            if (IsDone)
                return;
            if (hasYielded)
            {
                if (Suspend(_current.Current))
                    return;
            }
            else if (_caller is not null)
                (_current, _caller) = (_caller, _outerCallers is { Count: > 0 } outer ? outer.Pop() : null);
            else
                End();
        }
    }

    /// <returns>False when the routine goes on in this very step.</returns>
    private bool Suspend(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                if (_caller is not null)
                    (_outerCallers ??= []).Push(_caller);
                _caller = _current;
                _current = nested;
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                _waitKind = WaitKind.Routine;
                _awaited = other;
                (other._waiters ??= []).Add(this);
                break;
            case Wait wait:
                _waitKind = wait.Kind;
                _wakeTime = Clock.Time + wait.Duration;
                break;
            default:
                _waitKind = WaitKind.Frame;
                break;
        }
        _suspendedFrame = Clock.FrameCount;
        return true;
    }

    private void End()
    {
        // Marks the end before the waiters run, so one that yields this handle again goes straight
        // on and does not add to _waiters during the loop.
        Stop();
        if (_waiters is null)
            return;
        foreach (var waiter in _waiters)
            waiter.Step();
    }
}
