namespace Quorvane.Engine;

/// <summary>Builds dormant object trees, and makes live copies of them or of anything in the scene.</summary>
public static class Template
{
    private static List<SceneObject>? _madeRoots;

    internal static bool IsBuilding => _madeRoots is not null;

    /// <summary>Runs builder code whose objects stay dormant: outside the scene and without callbacks.</summary>
    public static T Build<T>(Func<T> builder)
    {
        var outer = _madeRoots;
        _madeRoots = [];
        try
        {
            return builder();
        }
        finally
        {
            _madeRoots = outer;
        }
    }

    /// <summary>Copies an object and all below it. The copy keeps the original's local pose.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null) =>
        Instantiate(original.Transform, parent).Object;

    /// <summary>Copies the object that carries a component, and returns that component's copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : Component => Place(Copier.Copy(original), parent);

    public static SceneObject Instantiate(
        SceneObject original,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => Instantiate(original.Transform, position, rotation, parent).Object;

    /// <summary>Makes a copy that already stands at a world pose when its callbacks run.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = Copier.Copy(original);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    internal static List<SceneObject> BuildRoots(Action builder) =>
        Build(() =>
        {
            builder();
            return _madeRoots?.FindAll(root => root is { IsDestroyed: false, Parent: null }) ?? [];
        });

    internal static void NoteRoot(SceneObject root) => _madeRoots?.Add(root);

    private static T Place<T>(T copy, Transform? parent)
        where T : Component
    {
        if (parent is not null)
            copy.Transform.SetParent(parent, keepWorldPose: false);
        else if (IsBuilding)
            NoteRoot(copy.Object);
        else
            SceneObject.Wake(copy.Object);
        return copy;
    }
}
