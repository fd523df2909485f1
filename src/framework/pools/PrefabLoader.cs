/*
 * Keeps one cache of templates per component type, keyed by id, and fills it as GetPrefab is
 * called. AddResourcePathes must have registered a path format for the type before its first load.
 * The shared Instance is created on first use, and ObjectUtil takes its templates by id from
 * there.
 */
namespace Quorvane.Util;

/// <summary>Loads and caches templates by component type and id, from one path format per type.</summary>
public class PrefabLoader
{
    private static PrefabLoader? _instance;

    private readonly Dictionary<Type, Dictionary<int, Component>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    public static PrefabLoader Instance => _instance ??= new PrefabLoader();

    /// <summary>Sets each type's path format, in which "{0}" stands for the id.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // The arrays are paired by index, so their lengths must match. A null pathFormats has a
        // null length, which equals no number and is rejected too.
        if (types.IsNullOrEmpty() || pathFormats?.Length != types.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        for (var i = 0; i < types.Length; i++)
            _resourcePathSet[types[i]] = pathFormats[i];
    }

    public T? GetPrefab<T>(int id)
        where T : Component
    {
        var type = typeof(T);
        if (!_resourceSetSet.TryGetValue(type, out var prefabs))
            _resourceSetSet[type] = prefabs = [];
        if (prefabs.TryGetValue(id, out var cached))
            return (T)cached;

        if (!_resourcePathSet.TryGetValue(type, out var pathFormat))
        {
            Log.Error(
                "[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: " + type.Name
            );
            return null;
        }

        // The format "ui/item_{0}" with id 12 gives "ui/item_12".
        var path = string.Format(pathFormat, id);
        if (Resources.Load<T>(path) is not { } prefab)
        {
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {type.Name},  path: {path}");
            return null;
        }

        // Only a successful load is stored, so a failed one is tried again.
        prefabs[id] = prefab;
        return prefab;
    }

    /// <summary>
    /// The path format stays registered, so the next GetPrefab can load again.
    /// </summary>
    public void ClearAllPrefabs<T>()
        where T : Component => _resourceSetSet.GetValueOrDefault(typeof(T))?.Clear();
}
