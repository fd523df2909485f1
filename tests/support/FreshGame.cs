using System.Reflection;
using System.Runtime.Loader;

namespace Tarnholt.Testing;

/// <summary>Runs test code against its own copy of the game's assemblies, and so with every static as at start-up.</summary>
public static class FreshGame
{
    private sealed class Context : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name?.Split('.')[0] is "Quorvane" or "Tarnholt"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }

    /// <summary>The body may capture texts, numbers, enumerations and other such bodies; its writes to them stay inside.</summary>
    public static void Run(Action body) => ((Action?)Carry(body, new Context()))?.Invoke();

    private static object? Carry(object? value, Context context)
    {
        if (value is null)
            return null;

        var type = TwinOf(value.GetType(), context);
        if (value is Delegate call)
        {
            var module = context.LoadFromAssemblyName(call.Method.Module.Assembly.GetName()).ManifestModule;
            var method = module.ResolveMethod(call.Method.MetadataToken) as MethodInfo;
            return method?.CreateDelegate(type, Carry(call.Target, context));
        }
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));

        var twin = Activator.CreateInstance(type, nonPublic: true);
        foreach (var captured in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The compiler's cached lambdas point back at their closure, and it refills them by itself.
            if (!captured.Name.StartsWith("<>9"))
                type.GetField(captured.Name)?.SetValue(twin, Carry(captured.GetValue(value), context));
        }
        return twin;
    }

    private static Type TwinOf(Type type, Context context) =>
        Type.GetType(type.AssemblyQualifiedName ?? type.Name, context.LoadFromAssemblyName, null)
        ?? throw new TypeLoadException(type.FullName);
}
