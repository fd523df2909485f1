namespace Quorvane.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>Starts a routine and runs its first step. It ends silently when the object is deactivated.</summary>
    /// <returns>Its handle, or null when it ended in that first step or could not start.</returns>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Warning($"A routine cannot start on {Object.Path}, which is inactive.");
            return null;
        }
        var routine = new Routine(this, steps);
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine.IsDone ? null : routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    /// <summary>Calls a parameterless method of this component after some game time, even if it is inactive then.</summary>
    public void CallLater(string methodName, float seconds) => DelayedCalls.Add(this, methodName, seconds);

    /// <summary>Drops the pending calls of one method, or of all when no name is given.</summary>
    public void CancelCall(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
