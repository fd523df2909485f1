/*
 * Keeps each call that Component.CallLater asks for, already bound to its owner's method, until
 * RunDue finds its time come, or Cancel or the owner's destruction drops it.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The methods that components asked to have called later.</summary>
internal static class DelayedCalls
{
    /// <summary>
    /// Frame is the one in which the call was asked for. RunDue passes over calls of the current
    /// frame, so a method that asks for itself again with no delay cannot keep its loop going
    /// forever.
    /// </summary>
    private sealed record Call(Component Owner, Action Method, double Time, int Frame);

    private static readonly List<Call> Pending = [];

    public static void Add(Component owner, string methodName, float seconds)
    {
        if (FindMethod(owner.GetType(), methodName) is { } method)
            Pending.Add(new Call(owner, method.CreateDelegate<Action>(owner), Clock.Time + seconds, Clock.FrameCount));
        else
            Log.Error($"{owner} has no method {methodName}() to call later.");
    }

    public static void Cancel(Component owner, string? methodName) =>
        Pending.RemoveAll(call => call.Owner == owner && (methodName is null || call.Method.Method.Name == methodName));

    public static void RunDue()
    {
        Pending.RemoveAll(static call => call.Owner.IsDestroyed);
        // Search afresh each time: a call may add or cancel others.
        while (Pending.Find(static call => call.Time <= Clock.Time && call.Frame != Clock.FrameCount) is { } due)
        {
            Pending.Remove(due);
            Guard.Run(due.Method);
        }
    }

    /// <summary>
    /// Walks up the base types because GetMethod does not return their private methods; the most
    /// derived match wins.
    /// </summary>
    public static MethodInfo? FindMethod(Type? type, string name) =>
        type is null
            ? null
            : type.GetMethod(
                name,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes
            ) ?? FindMethod(type.BaseType, name);
}
