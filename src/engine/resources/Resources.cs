namespace Quorvane.Engine;

/// <summary>Templates, sprites, texts, sounds and settings by path. Each is made when first loaded, then kept.</summary>
public static class Resources
{
    private sealed class Entry(Type type, Func<EngineObject?> factory)
    {
        private readonly Lazy<EngineObject?> _value = new(() => Template.Build(factory), LazyThreadSafetyMode.None);

        public Type Type { get; } = type;

        public EngineObject? Value => _value.Value;
    }

    private static readonly Dictionary<string, List<Entry>> Entries = [];

    /// <summary>Every path that has been registered or read from a file so far.</summary>
    public static IReadOnlyCollection<string> Paths => Entries.Keys;

    /// <summary>Defines a resource, in place of any of that type at that path. A template may be given by a component on its root.</summary>
    public static void Register<T>(string path, Func<T?> factory)
        where T : EngineObject
    {
        if (!Entries.TryGetValue(path, out var entries))
            Entries[path] = entries = [];
        entries.RemoveAll(entry => entry.Type == typeof(T) || (IsTemplate(entry.Type) && IsTemplate(typeof(T))));
        entries.Add(new Entry(typeof(T), factory));
    }

    /// <summary>The asset, the dormant template, or the component on a template's root; null when there is none.</summary>
    public static T? Load<T>(string? path)
        where T : EngineObject
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (Find(path, typeof(T)) is { } entry)
            return As<T>(entry.Value);
        if (AssetFiles.Read(path, typeof(T)) is not T asset)
            return null;
        Register(path, () => asset);
        return asset;
    }

    internal static void Reset() => Entries.Clear();

    private static bool IsTemplate(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    private static Entry? Find(string path, Type wanted)
    {
        if (!Entries.TryGetValue(path, out var entries))
            return null;
        foreach (var entry in entries)
        {
            if (entry.Type.IsAssignableTo(wanted) || (IsTemplate(entry.Type) && IsTemplate(wanted)))
                return entry;
        }
        return null;
    }

    private static T? As<T>(EngineObject? value)
        where T : EngineObject =>
        value switch
        {
            T match => match,
            SceneObject root => root.Get<T>(),
            Component component => component.Object as T ?? component.Get<T>(),
            _ => null,
        };
}
