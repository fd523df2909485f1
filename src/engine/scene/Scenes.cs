namespace Quorvane.Engine;

/// <summary>The running scene: its root objects, searches through them, and the change to another scene.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, Action> Builders = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<EngineObject> Doomed = [];
    private static int? _requested;

    /// <summary>The index of the loaded scene, or -1 before the first load.</summary>
    public static int Current { get; private set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Defines a scene. Every object that the builder leaves without a parent becomes one of its roots.</summary>
    public static void Register(int index, Action builder) => Builders[index] = builder;

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(int index)
    {
        if (Builders.ContainsKey(index))
            _requested = index;
        else
            Log.Error($"There is no scene {index}.");
    }

    /// <summary>Lets the whole tree that holds this object outlive scene loads.</summary>
    public static void KeepAlive(SceneObject target) => target.Transform.Root.Object.SurvivesSceneLoads = true;

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    /// <summary>The object at a slash-separated path that starts with the name of a root, active or not.</summary>
    public static SceneObject? FindPath(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var root in RootList)
        {
            if (root.Name == parts[0] && root.Transform.Find(parts.Length > 1 ? parts[1] : "") is { } found)
                return found.Object;
        }
        return null;
    }

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void DestroyAtEndOfFrame(EngineObject target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void LoadRequested()
    {
        if (_requested is not { } index)
            return;
        _requested = null;
        foreach (var root in RootList.FindAll(root => !root.SurvivesSceneLoads))
            root.DestroyNow();
        Current = index;
        SceneObject.Wake([.. Template.BuildRoots(Builders[index])]);

        // Before the first physics step: what stands inside a volume from the outset enters it only once.
        Component.RunStarts();
    }

    internal static void Reset()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        Doomed.Clear();
        Builders.Clear();
        _requested = null;
        Current = -1;
    }
}
