/*
 * Calls a method by name on each component that has it, searching each component type once and
 * keeping the result, null for a type without the method, so that later raises skip the
 * reflection.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>A moment of a clip at which a method is called by name.</summary>
public sealed class ClipEvent(float time, string method)
{
    private readonly Dictionary<Type, MethodInvoker?> _handlers = [];
    private bool _hasWarned;

    public float Time => time;

    internal void Raise(SceneObject receiver)
    {
        var isHeard = false;
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            var component = receiver.Components[i];
            if (HandlerOf(component.GetType()) is not { } handler)
                continue;
            isHeard = true;
            Guard.Run(static (invoker, target) => invoker.Invoke(target), handler, component);
        }

        if (isHeard || _hasWarned)
            return;
        // The flag belongs to the event, not to the receiver, so one event shared by several
        // objects warns only for the first that lacks the method.
        _hasWarned = true;
        Log.Warning($"No component of {receiver.Path} has the method {method}() that its clip calls.");
    }

    private MethodInvoker? HandlerOf(Type type)
    {
        if (!_handlers.TryGetValue(type, out var handler))
            _handlers[type] = handler = DelayedCalls.FindMethod(type, method) is { } found
                ? MethodInvoker.Create(found)
                : null;
        return handler;
    }
}
