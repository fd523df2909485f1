/*
 * Counts live objects by walking references with reflection. Take gathers roots from static fields
 * and the scene, then pops objects off a stack, tallies each under its type's name and reaches for
 * whatever its fields or elements hold. FieldsOf and HoldsReferences narrow the walk to fields
 * that can lead to an object. They cache their answers in static dictionaries without a lock, so
 * two censuses must not run at once.
 */
using System.Reflection;

namespace Tarnholt.Playtest;

/// <summary>
/// Counts the objects that the game holds, by type: all that can be reached from the statics of the game and the
/// engine, and from the scene. Taken twice, it shows what piles up over a long game.
/// </summary>
internal static class Census
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly | BindingFlags.Instance;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, bool> HoldsReferencesByType = [];

    public static Dictionary<string, long> Take()
    {
        var counts = new Dictionary<string, long>();
        // Compares by identity, so two equal strings count as two objects, and no overridden
        // Equals runs during the walk.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>();
        void Reach(object? value)
        {
            if (value is null)
                return;
            if (!value.GetType().IsValueType)
            {
                if (seen.Add(value))
                    next.Push(value);
                return;
            }
            // A struct is not counted itself, but its fields may hold objects. This recursion goes
            // only as deep as structs nest; chains of objects wait on the stack instead, however
            // long.
            foreach (var field in FieldsOf(value.GetType()))
                Reach(Read(() => field.GetValue(value)));
        }

        foreach (var type in GameTypes())
        foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            if (!field.IsLiteral && !type.ContainsGenericParameters && Read(() => field.GetValue(null)) is { } root)
                Reach(root);
        foreach (var root in Scenes.Roots)
            Reach(root);

        while (next.TryPop(out var value))
        {
            var type = value.GetType();
            // Only the first type argument enters the name, so Dictionary<string, int> and
            // Dictionary<string, long> share one count.
            var name = type.IsGenericType ? $"{type.Name}<{type.GenericTypeArguments[0].Name}>" : type.Name;
            counts[name] = counts.GetValueOrDefault(name) + 1;
            if (value is Array array && HoldsReferences(type.GetElementType()!))
            {
                // Empty slots count too, so this follows the capacity of a list's array, not its
                // number of items.
                counts[name + " slots"] = counts.GetValueOrDefault(name + " slots") + array.Length;
                foreach (var element in array)
                    Reach(element);
            }
            else if (value is not (string or Type or MemberInfo or Assembly or Delegate { Target: null }))
            {
                foreach (var field in FieldsOf(type))
                    Reach(Read(() => field.GetValue(value)));
            }
        }
        return counts;
    }

    /// <summary>The counts that grew from the one census to the other, most first.</summary>
    public static IEnumerable<string> Growth(Dictionary<string, long> before, Dictionary<string, long> after) =>
        from pair in after
        let grown = pair.Value - before.GetValueOrDefault(pair.Key)
        where grown > 0
        orderby grown descending
        select $"{pair.Key} +{grown} ({pair.Value})";

    /// <summary>
    /// Leaves out this assembly, so that the census's own caches are not taken as roots.
    /// </summary>
    private static IEnumerable<Type> GameTypes() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.Split('.')[0] is "Quorvane" or "Tarnholt")
            .Where(assembly => assembly != typeof(Census).Assembly)
            .SelectMany(assembly => assembly.GetTypes());

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        // Reflection does not return the private fields of base types from a derived type, so each
        // level is asked for its own.
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
            fields.AddRange(declaring.GetFields(Declared).Where(field => HoldsReferences(field.FieldType)));
        return FieldsByType[type] = [.. fields];
    }

    private static bool HoldsReferences(Type type)
    {
        if (!type.IsValueType)
            return !type.IsPointer;
        if (type.IsPrimitive || type.IsEnum || type.IsByRefLike)
            return false;
        if (HoldsReferencesByType.TryGetValue(type, out var known))
            return known;
        // The provisional answer ends the recursion if the type is met again within its own
        // fields.
        HoldsReferencesByType[type] = false;
        return HoldsReferencesByType[type] = type.GetFields(Declared).Any(field => HoldsReferences(field.FieldType));
    }

    /// <summary>
    /// Reading a static field can run its type's initializer, which may throw. Such a value becomes
    /// null, which Reach ignores, and the census goes on.
    /// </summary>
    private static object? Read(Func<object?> read)
    {
        try
        {
            return read();
        }
        catch (Exception e)
            when (e is TargetInvocationException or TypeInitializationException or NotSupportedException)
        {
            return null;
        }
    }
}
