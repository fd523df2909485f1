namespace Quorvane.Util;

/// <summary>A process-wide cache of the resources of one type by path; a failed load is tried again next time.</summary>
public static class SimpleResourcePool<T>
    where T : EngineObject
{
    private static readonly Dictionary<string, T> _loadedResourceSet = [];

    public static T? GetResource(string? resourcePath)
    {
        resourcePath ??= "";
        if (_loadedResourceSet.TryGetValue(resourcePath, out var cached))
            return cached;

        if (Resources.Load<T>(resourcePath) is not { } resource)
        {
            Log.Error(
                $"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}"
            );
            return null;
        }

        _loadedResourceSet[resourcePath] = resource;
        return resource;
    }
}
