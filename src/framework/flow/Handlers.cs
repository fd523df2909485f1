namespace Quorvane.Util;

/// <summary>Helpers for events whose subscribers must not be called twice for one raise.</summary>
public static class Handlers
{
    /// <summary>
    /// Adds a handler unless it is there already; added again, it moves to the end of the list. A view that subscribes
    /// each time it opens is then still called once.
    /// </summary>
    public static void AddOnce<T>(ref T? handlers, T? handler)
        where T : Delegate => handlers = (T?)Delegate.Combine(Delegate.Remove(handlers, handler), handler);
}
