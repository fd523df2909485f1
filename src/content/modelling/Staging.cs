namespace Tarnholt.Content;

/// <summary>Short ways to put objects and meshes into the world.</summary>
public static class Staging
{
    public static SceneObject AddObject(
        this SceneObject parent,
        string name,
        Vector3 position = default,
        float yaw = 0,
        float scale = 1
    )
    {
        var child = new SceneObject(name, parent);
        child.Transform.LocalPosition = position;
        child.Transform.LocalRotation = Rot.Euler(0, yaw, 0);
        child.Transform.LocalScale = new Vector3(scale);
        return child;
    }

    public static SceneObject Showing(this SceneObject target, Mesh mesh, Material? material = null)
    {
        target.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return target;
    }

    /// <summary>Plays a clip for as long as the object is shown.</summary>
    public static SceneObject Looping(this SceneObject target, AnimationClip clip)
    {
        target.Add(new ClipPlayer { Clips = [clip], AutoPlay = clip.Name });
        return target;
    }
}
