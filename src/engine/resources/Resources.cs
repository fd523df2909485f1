namespace Quorvane.Engine;

/// <summary>Templates, sprites, texts, sounds and settings by path. Each is made when first loaded, then kept.</summary>
public static class Resources
{
    private sealed class Entry(Type type, Func<EngineObject?> factory)
    {
        private Lazy<EngineObject?> _value = new(() => Template.Build(factory), LazyThreadSafetyMode.None);

        public Type Type { get; } = type;

        public EngineObject? Value => _value.Value;

        public Asset? LoadedAsset => _value.IsValueCreated ? _value.Value as Asset : null;

        public void Keep(EngineObject value) => _value = new(value);

        /// <summary>Lets go of the value. The next load makes it anew, unless the survivor is still in use somewhere.</summary>
        public void Unload(WeakReference? survivor = null) =>
            _value = new(() => survivor?.Target as EngineObject ?? Template.Build(factory), LazyThreadSafetyMode.None);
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
        Register(path, () => AssetFiles.Read(path, typeof(T)) as T);
        Find(path, typeof(T))?.Keep(asset);
        return asset;
    }

    /// <summary>Lets go of an asset, so that the next load of its path runs its factory again.</summary>
    public static void Unload(EngineObject asset) =>
        Entries.Values.SelectMany(entries => entries).FirstOrDefault(entry => entry.LoadedAsset == asset)?.Unload();

    /// <summary>Leaves every asset that nothing else refers to for the garbage collector.</summary>
    public static void UnloadUnused()
    {
        foreach (var entry in Entries.Values.SelectMany(entries => entries))
        {
            if (entry.LoadedAsset is { } asset)
                entry.Unload(new WeakReference(asset));
        }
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
