/*
 * Works out by reflection how Copier treats a type, once per type, and keeps the answer in Known.
 * Of is the way in, and the constructor calls it again for value types nested in a struct. The
 * plan leads Copier to share a value, to rebuild it as a collection, array or delegate, or to copy
 * its Fields.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>How instantiation treats the values of one type: shared as they are, or copied field by field.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Known = [];

    private CopyPlan(Type type)
    {
        IsCollection =
            type.IsGenericType
            && type.GetGenericTypeDefinition() is var open
            && (open == typeof(List<>) || open == typeof(Dictionary<,>));
        var isLibraryClass = type.IsClass && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

        // Must precede the library test, which would share these: List<int> is itself a class in a
        // System namespace.
        if (IsCollection || type.IsArray || type.IsSubclassOf(typeof(Delegate)))
            return;
        // Ends the recursion too, as a primitive such as int holds a field of its own type.
        if (type.IsPrimitive || type.IsEnum || isLibraryClass || type.IsDefined(typeof(SharedAttribute), inherit: true))
        {
            IsShared = true;
            return;
        }

        var isComponent = type.IsSubclassOf(typeof(Component));
        Fields = [.. AllFields(type).Where(field => !isComponent || IsAuthored(field))];
        // A struct of three floats is shared, since copying its value is enough; a struct that
        // holds a string is not.
        IsShared = type.IsValueType
            ? Fields.All(field => field.FieldType.IsValueType && Of(field.FieldType).IsShared)
            : Fields.Length == 0;
    }

    public bool IsShared { get; }

    public bool IsCollection { get; }

    /// <summary>Every field of a plain record; only the authored ones of a component.</summary>
    public FieldInfo[] Fields { get; } = [];

    public static CopyPlan Of(Type type)
    {
        if (!Known.TryGetValue(type, out var plan))
            Known[type] = plan = new CopyPlan(type);
        return plan;
    }

    /// <summary>
    /// GetFields leaves out the private fields of base classes, hence the walk up.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared));

    /// <summary>
    /// Transient wins over Authored, and either wins over visibility. Component.Enabled, with its
    /// public setter, is copied; IsRunning, with a private one, is not.
    /// </summary>
    private static bool IsAuthored(FieldInfo field)
    {
        // The compiler names the field behind an auto-property "<Name>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType?.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        MemberInfo member = property is null ? field : property;
        if (member.IsDefined(typeof(TransientAttribute)))
            return false;
        if (member.IsDefined(typeof(AuthoredAttribute)))
            return true;
        return property is null
            ? field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly
            : property.SetMethod is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };
    }
}
