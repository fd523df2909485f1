/*
 * Loads a resource at the first request and serves later ones from a dictionary. Get does the
 * loading, the Caching overloads call it only to fill the dictionary, and Remove and Clear drop
 * entries again. A failed load is logged and not stored, so the next Get tries again.
 */
namespace Quorvane.Util;

/// <summary>A cache of resources of one type by path, with an optional base folder.</summary>
public class CachedAsset<T>(string pathBase = "")
    where T : EngineObject
{
    /// <summary>
    /// Decided once per T, from the declared type and not from each asset. Components and scene
    /// objects are only dropped from the dictionary, without a call to Resources.Unload.
    /// </summary>
    private static readonly bool isUnloadable =
        !typeof(T).IsAssignableTo(typeof(Component)) && typeof(T) != typeof(SceneObject);

    private readonly Dictionary<string, T> assets = [];

    public string PathBase { get; set; } = pathBase;

    public bool IsCached(string? path) => path is not null && assets.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }
        if (assets.TryGetValue(path, out var cached))
            return cached;

        // With the base "ui/", "icon" is loaded from "ui/icon", while "/icon" skips the base and
        // keeps its slash.
        var fullPath =
            string.IsNullOrEmpty(PathBase) || path.StartsWith('/') ? path : $"{PathBase.TrimEnd('/')}/{path}";
        if (Resources.Load<T>(fullPath) is not { } asset)
        {
            Log.Error($"Get : {fullPath}는 존재하지 않는 Asset 입니다.");
            return null;
        }

        // The key is the path as given, without the base, so entries cached before a change of
        // PathBase are still served after it.
        assets[path] = asset;
        return asset;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths is null)
        {
            Log.Error("Caching : paths가 null 입니다.");
            return;
        }

        foreach (var path in paths)
            Get(path);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }
        if (!assets.Remove(path, out var asset))
            return false;

        Unload(asset);
        return true;
    }

    public void Clear()
    {
        foreach (var asset in assets.Values)
            Unload(asset);
        assets.Clear();
        Resources.UnloadUnused();
    }

    private static void Unload(T asset)
    {
        if (isUnloadable)
            Resources.Unload(asset);
    }
}
