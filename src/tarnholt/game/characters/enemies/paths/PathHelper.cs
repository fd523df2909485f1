/*
 * Answers path lookups through one static instance. TryGetPath searches the scene when it holds no
 * live registry, so callers need not run TryInit first. The dictionary is built from _paths by
 * TryInit, or by the first lookup that finds none.
 */
using Path = Tarnholt.Routes.Path;

namespace Tarnholt;

/// <summary>The scene's registry of paths, by id.</summary>
public sealed class PathHelper : BehaviourBase
{
    private static PathHelper? _nullableInstance;

    internal List<Path> _paths = [];

    private Dictionary<int, Path>? _pathDict;

    public static bool TryInit()
    {
        var registries = Scenes.FindAll<PathHelper>();
        if (registries.Count == 0)
        {
            Log.Warning("No PathHelper in the scene.");
            return false;
        }
        if (registries.Count > 1)
            Log.Warning("More than one PathHelper in the scene.");

        _nullableInstance = registries[0];
        _nullableInstance._InitInst();
        return true;
    }

    public static bool TryGetPath(int pathID, [NotNullWhen(true)] out Path? path)
    {
        if (!_nullableInstance.IsLive())
            TryInit();

        path = null;
        return _nullableInstance.IsLive() && _nullableInstance._TryGetPath(pathID, out path);
    }

    public bool _TryGetPath(int pathID, [NotNullWhen(true)] out Path? path)
    {
        if (_pathDict is null)
            _InitInst();
        return _pathDict.TryGetValue(pathID, out path);
    }

    /// <summary>
    /// Ids must be unique, because ToDictionary throws on a duplicate. The result is a snapshot: a
    /// path added to _paths later is not found until this runs again.
    /// </summary>
    [MemberNotNull(nameof(_pathDict))]
    public void _InitInst() => _pathDict = _paths.ToDictionary(path => path.PathID);
}
