/*
 * Wraps the routine and delayed-call methods of a component in common combinations. The Invoke
 * overloads all start WaitForInvoke, which yields a job and then calls back. SwapCoroutine and
 * ReleaseCoroutine work on a handle that the caller keeps, while the remaining starters first
 * clear what the component has pending. Show and Hide are separate from these and only pass
 * different values to Set.
 */
namespace Quorvane.Util;

/// <summary>Starts, swaps, stops and chains routines on a component, and shows or hides a canvas group.</summary>
public static class BehaviourExtensions
{
    /// <summary>Calls back on the next frame.</summary>
    public static Routine? Invoke(this Component component, Action? callback) =>
        component.StartRoutine(WaitForInvoke(null, callback));

    /// <summary>Calls back when the routine has ended.</summary>
    public static Routine? Invoke(this Component component, IEnumerator routine, Action? callback) =>
        component.StartRoutine(WaitForInvoke(routine, callback));

    /// <summary>Calls back when the wait is over.</summary>
    public static Routine? Invoke(this Component component, Wait wait, Action? callback) =>
        component.StartRoutine(WaitForInvoke(wait, callback));

    /// <summary>
    /// Stops the old routine before starting the new one, so one handle never stands for two. With
    /// a null routine it only stops, and the handle ends up null.
    /// </summary>
    public static void SwapCoroutine(this Component component, ref Routine? handle, IEnumerator? routine)
    {
        component.ReleaseCoroutine(ref handle);
        if (routine is not null)
            handle = component.StartRoutine(routine);
    }

    /// <summary>
    /// Nulling the handle makes a second release harmless. Nothing clears it when the routine ends
    /// by itself, so a handle that is not null does not prove that the routine still runs.
    /// </summary>
    public static void ReleaseCoroutine(this Component component, ref Routine? handle)
    {
        if (handle is not null)
            component.StopRoutine(handle);
        handle = null;
    }

    /// <summary>
    /// This also ends routines begun through Invoke or SwapCoroutine on the same component, and
    /// their callbacks do not come. Handles held elsewhere keep their old values.
    /// </summary>
    public static Routine? StopAllAndStartCoroutine(this Component component, IEnumerator routine)
    {
        component.StopAllRoutines();
        return component.StartRoutine(routine);
    }

    /// <summary>
    /// Cancelling first restarts the delay, so repeated calls do not pile up.
    /// </summary>
    public static void CancelAndInvoke(this Component component, string methodName, float delay)
    {
        component.CancelCall(methodName);
        component.CallLater(methodName, delay);
    }

    /// <summary>
    /// Without a name, CancelCall drops the component's pending calls to other methods as well.
    /// </summary>
    public static void CancelAllAndInvoke(this Component component, string methodName, float delay)
    {
        component.CancelCall();
        component.CallLater(methodName, delay);
    }

    public static void Show(this CanvasGroup group, bool blocksRaycasts = true, bool interactable = true) =>
        Set(group, 1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup group, bool blocksRaycasts = false, bool interactable = false) =>
        Set(group, 0, blocksRaycasts, interactable);

    /// <summary>
    /// Leaves the object's active state alone, so hiding does not disable its components.
    /// </summary>
    private static void Set(CanvasGroup group, float alpha, bool blocksRaycasts, bool interactable)
    {
        group.Alpha = alpha;
        group.BlocksRaycasts = blocksRaycasts;
        group.Interactable = interactable;
    }

    /// <summary>
    /// A null job waits for one frame. The job runs even without a callback, and stopping this
    /// routine early means that the callback never comes.
    /// </summary>
    private static IEnumerator WaitForInvoke(object? job, Action? callback)
    {
        yield return job;
        callback?.Invoke();
    }
}
