/*
 * Finds by reflection which callbacks a component type overrides. Of keeps one answer per type, so
 * the lookups run only when a type is first asked for.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Which callbacks a component type overrides, so that the frame visits only those that listen.</summary>
internal sealed class ComponentTraits(Type type)
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    public bool IsBuiltIn { get; } = type.Assembly == typeof(Component).Assembly;
    public bool HasStart { get; } = Overrides(type, "OnStarted");
    public bool HasPhysicsStep { get; } = Overrides(type, "OnPhysicsStep");
    public bool HasFrame { get; } = Overrides(type, "OnFrame");
    public bool HasLateFrame { get; } = Overrides(type, "OnLateFrame");

    public static ComponentTraits Of(Type type)
    {
        if (!Known.TryGetValue(type, out var traits))
            Known[type] = traits = new ComponentTraits(type);
        return traits;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an override inherited from a class in between
    /// counts too. Renaming a callback must also change the strings passed here.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
