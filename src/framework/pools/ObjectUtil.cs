/*
 * Copies templates into the scene, and destroys copies or changes their layer. The creating
 * overloads all lead to the first Instantiate: those for components pass on the template's scene
 * object and then look up the component on the copy, and the LoadAndInstantiate pair first fetches
 * a template by path or by id. A missing template gives null.
 */
namespace Quorvane.Util;

/// <summary>Makes scene objects from templates; a copy's root pose is the given one (by default none), not the template's.</summary>
public static class ObjectUtil
{
    private const string Tag = "[ObjectUtil.Instantiate] ";

    public static SceneObject? Instantiate(
        SceneObject? template,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
    {
        if (!template.IsLive())
        {
            Log.Error(Tag + "프리팹을 찾을 수 없습니다.");
            return null;
        }

        var copy = Template.Instantiate(template);
        if (!copy.IsLive())
        {
            Log.Error(Tag + "오브젝트 생성에 실패했습니다.");
            return null;
        }

        // The parent is set before the pose, because the local values are relative to it; a later
        // change of parent could alter them.
        if (parent.IsLive())
            copy.Transform.SetParent(parent);
        copy.Transform.LocalPosition = pos;
        // Scale and rotation are nullable because their type defaults would be wrong: a default
        // Vector3 is zero and would shrink the copy to nothing, and a default Quaternion is not
        // the identity. For the position, zero is the wanted default.
        copy.Transform.LocalScale = scale ?? Vector3.One;
        copy.Transform.LocalRotation = rot ?? Quaternion.Identity;
        return copy;
    }

    public static T? Instantiate<T>(
        SceneObject? template,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component
    {
        if (Instantiate(template, parent, pos, scale, rot) is not { } copy)
        {
            // The inner call has already logged the cause; this line adds the requested type.
            Log.Error(Tag + "오브젝트 생성에 실패했습니다. type: " + typeof(T).FullName);
            return null;
        }

        var component = copy.Get<T>();
        if (component is null)
            Log.Error(Tag + "해당 컴포넌트를 찾을 수 없습니다. type: " + typeof(T).FullName);
        return component;
    }

    /// <summary>
    /// Passing the scene object selects the overload for scene objects. A null template goes
    /// through as null and is reported there.
    /// </summary>
    public static T? Instantiate<T>(
        T? template,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component => Instantiate<T>(template?.Object, parent, pos, scale, rot);

    /// <summary>Copies the template at a resource path; a missing one gives null without a log line.</summary>
    public static T? LoadAndInstantiate<T>(
        string path,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        Resources.Load<SceneObject>(path) is { } template ? Instantiate<T>(template, parent, pos, scale, rot) : null;

    /// <summary>Copies the template that <see cref="PrefabLoader"/> keeps under an id.</summary>
    public static T? LoadAndInstantiate<T>(
        int key,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(key) is { } template ? Instantiate(template, parent, pos, scale, rot) : null;

    /// <summary>
    /// Destroys the whole scene object that carries the component, not the component alone. A null
    /// or dead component is ignored.
    /// </summary>
    public static void SafeDestroy(Component? component)
    {
        if (component.IsLive() && component.Object.IsLive())
            component.Object.Destroy();
    }

    /// <summary>
    /// Recurses through the children, so in a tree of root, panel and icon all three get the layer.
    /// </summary>
    public static void ChangeLayerWithAllChilds(SceneObject? go, int layer)
    {
        if (!go.IsLive())
            return;

        go.Layer = layer;
        foreach (var child in go.Transform.Children)
            ChangeLayerWithAllChilds(child.Object, layer);
    }
}
