/*
 * Lookups on a component or scene object pass to the one on its transform, which finds the child
 * and then asks it for the component. Failures come back as null, so callers must check the
 * result.
 */
namespace Quorvane.UIv2;

/// <summary>Finds the children of a view, and their components, by slash-separated path.</summary>
public static class UIComponentUtil
{
    public static Transform? FindChild(this Transform? self, string path)
    {
        // A path without a match is not logged here; FindComponent does that itself.
        if (self.IsLive())
            return self.Find(path);
        Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return null;
    }

    /// <summary>
    /// Only a missing child is logged; a child without the component just gives what Get returns.
    /// </summary>
    public static T? FindComponent<T>(this Transform? self, string path)
        where T : class => self.FindChild(path) is { } child ? child.Get<T>() : NotFound<T>(path);

    public static T? FindComponent<T>(this Component? self, string path)
        where T : class => self.IsLive() ? self.Transform.FindComponent<T>(path) : NotFound<T>(path);

    public static T? FindComponent<T>(this SceneObject? self, string path)
        where T : class => self.IsLive() ? self.Transform.FindComponent<T>(path) : NotFound<T>(path);

    private static T? NotFound<T>(string path)
        where T : class
    {
        Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return null;
    }
}
