/*
 * Copies in two passes that share one map from originals to copies. CopyTree first makes the
 * objects and components while Template.Build keeps them dormant, then CopyFields fills in the
 * components. With the whole tree mapped by then, CopyValue can turn a reference to any part of it
 * into the matching copy, whatever the order. Other values are shared or copied as their CopyPlan
 * says.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Makes one dormant deep copy of an object tree, in which references into the tree point into the copy.</summary>
internal sealed class Copier
{
    /// <summary>
    /// Compares by reference, since two records that are equal by value must still become two
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static T Copy<T>(T original)
        where T : Component
    {
        var copier = new Copier();
        Template.Build(() => copier.CopyTree(original.Object, null));
        foreach (var (source, target) in copier._components)
            copier.CopyFields(source, target);
        return (T)copier._copies[original];
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPose(), parent)
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        // The copy already has its transform, pose included, so the loop below skips that
        // component. Template.Instantiate needs this entry when it is given a SceneObject, as it
        // passes the transform on.
        _copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            if (component is Transform)
                continue;
            var twin = New<Component>(component.GetType());
            copy.Attach(twin);
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in original.Transform.Children)
            CopyTree(child.Object, copy);
        return copy;
    }

    private void CopyFields(object source, object target)
    {
        foreach (var field in CopyPlan.Of(source.GetType()).Fields)
            field.SetValue(target, CopyValue(field.GetValue(source)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Finding earlier copies keeps two references to one record as one, and ends cycles.
        if (_copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        // An EngineObject that is not in the map lies outside the tree, so the copy refers to the
        // same one.
        if (value is EngineObject || CopyPlan.Of(type).IsShared)
            return value;

        switch (value)
        {
            case Delegate callback:
                return CopyDelegate(callback);
            case Array array:
                return CopyArray(array);
            case IList list when CopyPlan.Of(type).IsCollection:
                var listCopy = Remember(value, New<IList>(type));
                foreach (var item in list)
                    listCopy.Add(CopyValue(item));
                return listCopy;
            case IDictionary map when CopyPlan.Of(type).IsCollection:
                var mapCopy = Remember(value, New<IDictionary>(type));
                foreach (DictionaryEntry entry in map)
                    mapCopy.Add(CopyValue(entry.Key) ?? entry.Key, CopyValue(entry.Value));
                return mapCopy;
            default:
                // Runs no constructor, so a record needs no parameterless one. It is remembered
                // before its fields are copied, so that it may refer to itself.
                var record = Remember(value, RuntimeHelpers.GetUninitializedObject(type));
                CopyFields(value, record);
                return record;
        }
    }

    private Array CopyArray(Array array)
    {
        // The clone has the right length and elements. An int[] is finished with that, while an
        // array of records gets each element replaced below.
        var copy = Remember(array, (Array)array.Clone());
        if (array.GetType().GetElementType() is { IsValueType: true } element && CopyPlan.Of(element).IsShared)
            return copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    // A lambda's captured variables are a record like any other, so it too ends up acting on the copy.
    private Delegate? CopyDelegate(Delegate callback)
    {
        Delegate? copy = null;
        foreach (var single in callback.GetInvocationList())
        {
            // Null for a static method, which keeps that delegate as it is. A handler on a
            // component of the tree is bound to its twin.
            var target = CopyValue(single.Target);
            var rebound =
                target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
            copy = Delegate.Combine(copy, rebound);
        }
        return copy;
    }

    private T Remember<T>(object original, T copy)
        where T : notnull
    {
        _copies[original] = copy;
        return copy;
    }

    private static T New<T>(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) is T made
            ? made
            : throw new InvalidOperationException($"{type} cannot be copied.");
}
